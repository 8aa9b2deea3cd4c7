using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.FlyingBird;

/// <summary>The star in a gap. It shows where to fly, and passing anywhere through the gap wins it.</summary>
public sealed class PipeIncreaseScore : SceneObject
{
    private readonly SpriteRenderer _star = new()
    {
        Sprite = Sprites.Prop("star"),
        Width = 0.85f,
        Behaviours = { new Sway { Degrees = 12, Period = 1.6f } },
    };

    public PipeIncreaseScore()
    {
        Add(_star);
        AddBehaviour(new BoxCollider { Size = new Vector2(0.2f, Pipe.Gap), IsTrigger = true });
    }

    public void Collect()
    {
        Parent!.Add(Sparkles.Burst(1.2f));
        Active = false;
    }
}
