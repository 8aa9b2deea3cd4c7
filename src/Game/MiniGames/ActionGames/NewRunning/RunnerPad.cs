using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>
/// The runner's on-screen controls, on the earth below the ground: the two ways to walk on the left, and jump and throw on the right,
/// with the seeds still in hand beside them. They point the ways of the world, so they keep their sides in every language.
/// </summary>
public sealed class RunnerPad : Widget
{
    private readonly PadButton _left;
    private readonly PadButton _right;
    private readonly Row _seeds = new() { Spacing = 6 };

    public RunnerPad(MainGameController game, RunningManager runner)
    {
        (Anchor, Flow) = (Anchor.Fill, Flow.LeftToRight);
        _left = new PadButton(Icon.Back, Palette.Calm, 118, game.Sound) { Name = "Left" };
        _right = new PadButton(Icon.Next, Palette.Calm, 118, game.Sound) { Name = "Right" };
        Add(new Row
        {
            Spacing = 18,
            Anchor = Anchor.BottomLeft,
            Margin = new Insets(26, 0, 0, 18),
            Children = { _left, _right },
        });
        var jump = new PadButton(Icon.Up, Palette.Go, 140, game.Sound, runner.JumpBtn) { Name = "Jump" };
        jump.AddBehaviour(Core.Animation.Animators.IdleFeature.Breathing(jump));

        // The seeds still in hand, on a tray of their own beside the throw, so that they are not taken for coins on the ground.
        Add(new Row
        {
            Spacing = 18,
            Anchor = Anchor.BottomRight,
            Margin = new Insets(0, 0, 26, 14),
            Children =
            {
                new Image { Sprite = KitSprites.Pill(Palette.Panel), Size = new Vector2(150, 52), Children = { _seeds } },
                Fire(game, runner),
                jump,
            },
        });
        game.OnDeactivatorGame += () => Active = false;
    }

    /// <summary>The way that a held button of the pad walks: -1, 0 or 1.</summary>
    public int HeldDirection => _right.IsHeld ? 1 : _left.IsHeld ? -1 : 0;

    public List<Widget> BulletIcons(int count)
    {
        var icons = Enumerable.Range(0, count)
            .Select(_ => (Widget)new Image { Sprite = Sprites.Art("new-running/seed"), Size = new Vector2(40, 26) })
            .ToList();
        icons.ForEach(icon => _seeds.Add(icon));
        return icons;
    }

    // The throw shows what it throws, which says more to a child than an icon would.
    private static PadButton Fire(MainGameController game, RunningManager runner)
    {
        var fire = new PadButton(Icon.Play, Palette.Action, 104, game.Sound, runner.Player.ShootBullet) { Name = "Fire" };
        fire.Face.Find<IconImage>()!.Active = false;
        fire.Face.Add(new Image { Sprite = Sprites.Art("new-running/seed"), Size = new Vector2(62, 39), Y = 4, Rotation = 20 });
        return fire;
    }
}
