/*
 * Decides on each drop whether a carried piece snaps into its slot or goes back through
 * BackToDefaultPosition. During a drag, Update lights the glow by the same IsOverSlot test that
 * OnDropped uses, so the glow means that letting go now would place the piece. A placed piece
 * gives up its hit area and reports through Placed.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework.Controls;

namespace AyahExpress.Game.MiniGames.Framework.Puzzles;

/// <summary>A loose piece. It is the child of its slot, so its position is how far it still has to go.</summary>
public sealed class PuzzlePiece : CarriedObject
{
    public const float SnapDistance = 0.7f;

    private readonly SpriteRenderer _glow;
    private readonly SpriteRenderer _face;
    private readonly SoundManager _sound;

    public PuzzlePiece(MainGameController game, Sprite face)
        : base(game)
    {
        _sound = game.Sound;
        _glow = Add(new SpriteRenderer { Sprite = face, Silhouette = true, Color = Palette.Go.Top, Scale = new(1.12f), Active = false });
        _face = Add(new SpriteRenderer { Sprite = face });
        HitArea = _face.Bounds;
    }

    public required Action Placed { get; init; }

    /// <summary>True until it lies in its slot.</summary>
    public bool ThisCanMove { get; private set; } = true;

    /// <summary>
    /// Holds only while the slot and its parents are neither turned nor scaled.
    /// </summary>
    public Vector2 SlotPosition => WorldPosition - Position;

    /// <summary>
    /// An offset of (0.5, 0.4) is 0.64 long and snaps; (0.5, 0.5) is 0.71 long and does not.
    /// </summary>
    private bool IsOverSlot => Position.Length() < SnapDistance;

    protected override void Update() => _glow.Active = IsDragging && IsOverSlot;

    protected override void OnDropped()
    {
        if (!IsOverSlot)
        {
            BackToDefaultPosition();
            _sound.PlaySfx(SoundBandManager.BadMoveSound);
            return;
        }

        (ThisCanMove, Position, Order, HitArea) = (false, Vector2.Zero, 0, null);
        _sound.PlaySfx("snap");
        _sound.PlaySfx(SoundBandManager.TrueMoveSound);
        _face.PunchScale(0.12f, 0.35f);
        Add(Sparkles.Burst(1.7f));
        // Comes after ThisCanMove is cleared, because the manager demands the guide here and
        // GuidePuzzleState picks only pieces that can still move.
        Placed();
    }
}
