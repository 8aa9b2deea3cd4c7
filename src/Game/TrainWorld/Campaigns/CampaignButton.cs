using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.GamesWagon;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.Campaigns;

/// <summary>A present on the wagon of games, which leads to a part's web page once the part has its key or cup.</summary>
public sealed class CampaignButton(string link, bool isWon, SoundManager sound, UserController pages) : SceneObject
{
    protected override void Awake()
    {
        HitArea = new Rect(Vector2.Zero, new Vector2(1.6f));
        Add(new Rays(2.8f, 12.5f));
        var present = Add(new SpriteRenderer { Sprite = Sprites.Prop("wrapped-present"), Width = 1.4f });
        AddBehaviour(new WorldTap(Open));
        if (isWon)
        {
            present.ScaleTo(1.075f, 0.75f, Ease.Linear).Yoyo();
        }
    }

    private void Open()
    {
        if (isWon)
        {
            ParentLink.Open(pages, sound, link);
        }
        else
        {
            sound.PlayNarration(WagonDoor.StarsNarration);
        }
    }
}
