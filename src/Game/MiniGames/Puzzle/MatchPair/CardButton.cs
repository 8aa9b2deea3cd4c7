/*
 * Shows one card of the memory game, turns it over and hands touches to its owner. A press on a
 * face-down card goes to Touched, and the match manager then calls Turn, judges the pair and
 * answers with Cheer, ShakeHead or another Turn. The card itself knows nothing of its partner
 * beyond the shared Pair number.
 */
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.MatchPair;

/// <summary>One card. It takes a touch only while it lies face down.</summary>
public sealed class CardButton : SceneObject, IPressable
{
    public const float FlipSeconds = 0.25f;
    public const string Back = "match-pair/card-back";
    public const string Face = "match-pair/card-face";

    private readonly SpriteRenderer _side = new() { Sprite = Sprites.Art(Back) };
    private readonly SpriteRenderer _picture = new() { Width = 1.8f, Y = 0.1f, Active = false };
    private readonly SoundManager _sound;

    public CardButton(Sprite picture, SoundManager sound)
    {
        _sound = sound;
        _picture.Sprite = picture;
        HitArea = _side.Bounds;
        // Add returns the child it was given, so the picture hangs under the side and narrows with
        // it during a turn.
        Add(_side).Add(_picture);
    }

    /// <summary>The number that the two cards of a pair share.</summary>
    public required int Pair { get; init; }

    public required Action<CardButton> Touched { get; init; }

    public bool IsFaceUp { get; private set; }

    public void OnPress()
    {
        if (IsFaceUp)
        {
            Shrug();
        }
        else
        {
            Touched(this);
        }
    }

    public void Turn(bool faceUp)
    {
        // Set before the animation starts, so a second press on a card still turning gets a shrug
        // and can't make the card its own partner. The art swaps at half time, 0.125 s in, when
        // the width is zero.
        IsFaceUp = faceUp;
        _side.KillTweens();
        _side.ScaleTo(new Vector2(0, 1.1f), FlipSeconds / 2, Ease.InSine).Then(() =>
        {
            _side.Sprite = Sprites.Art(faceUp ? Face : Back);
            _picture.Active = faceUp;
            _side.ScaleTo(1, FlipSeconds / 2, Ease.OutSine);
        });
    }

    /// <summary>Answers a touch that does not count: the card stays as it is.</summary>
    public void Shrug()
    {
        this.PunchRotation(3, 0.3f);
        _sound.PlaySfx("press");
    }

    public void Cheer()
    {
        _picture.PunchScale(0.3f, 0.5f);
        Add(Sparkles.Burst(1.7f));
    }

    public void ShakeHead() => this.PunchRotation(6, 0.4f);

    public void Leave()
    {
        this.RotateTo(-90, 0.3f, Ease.InQuad);
        this.ScaleTo(0, 0.3f, Ease.InBack);
    }
}
