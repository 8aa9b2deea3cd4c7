/*
 * Draws the exam's door in layers and decides what a tap on it does. It starts closed; ShowAsOpen
 * and ShowCup open it at once through ShowOpenWith, while OpenDoorByAnim slides it aside. Knock
 * goes by IsOpen: a closed door answers only with sound, an open one calls the action given to the
 * constructor.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.GamesWagon;

/// <summary>The door to a surah's exam: locked until the key is won, then open, and at last holding the cup.</summary>
public sealed class WagonDoor : SpriteRenderer
{
    public const string StarsNarration = "get_all_stars - Narration";

    private readonly Action _enter;
    private readonly SoundManager _sound;
    private readonly WorldTap _tap;
    private readonly SceneObject _inside;
    private readonly SpriteRenderer _closedDoor;

    public WagonDoor(Tone wall, Action enter, SoundManager sound)
    {
        (_enter, _sound) = (enter, sound);
        Sprite = Sprites.Art("train/door-inside");
        _inside = Add(new SceneObject
        {
            Active = false,
            Y = -0.2f,
            Children = { new SpriteRenderer { Sprite = Sprites.Art("train/galaxy"), Behaviours = { new Wheel { Speed = 20 } } } },
        });
        Lock = new SpriteRenderer { Sprite = Sprites.Prop("lock"), Width = 1.35f, Y = -0.2f };
        _closedDoor = new SpriteRenderer { Sprite = Sprites.Art("train/door"), Children = { Lock } };
        // The mask has the size of the doorway sprite, so the closed door disappears at its edge
        // as it slides.
        Add(new Mask { Size = Sprite.Size, Children = { _closedDoor } });

        // The frame brings a piece of wall with it, behind which the top of the door slides away.
        Add(new SpriteRenderer { Sprite = Livery.Paint("door-frame", wall), Y = 0.1f });
        _tap = AddBehaviour(new WorldTap(Knock) { PunchSeconds = 0.15f });
    }

    public SpriteRenderer Lock { get; }

    public bool IsOpen { get; private set; }

    public void ShowAsOpen()
    {
        var button = new SpriteRenderer { Sprite = Sprites.Art("train/start-exam") };
        ShowOpenWith(button);
        button.ScaleTo(1.1f, 1, Ease.InOutSine).Yoyo();
    }

    public void ShowCup() => ShowOpenWith(new HafezCup(1.7f));

    public void OpenDoorByAnim()
    {
        _inside.Active = true;
        _sound.PlaySfx("door");
        // IsOpen turns true only when the slide ends, so a tap during that second still counts as
        // one on a locked door.
        _closedDoor.MoveXTo(4 * Stage.PixelsPerUnit, 1, Ease.InQuad).Then(() => IsOpen = true);
    }

    /// <summary>
    /// Takes the closed door away without a slide, and with it the lock, which is its child.
    /// </summary>
    private void ShowOpenWith(SceneObject prize)
    {
        (IsOpen, _inside.Active, _closedDoor.Active, _tap.PunchSeconds) = (true, true, false, 0);
        _inside.Add(prize);
    }

    private void Knock()
    {
        _sound.PlaySfx(IsOpen ? SoundBandManager.ClickSound : "locked");
        if (IsOpen)
        {
            _enter();
        }
        else if (LocalizationManager.Instance.SelectedLocale.Code is not ("ar" or "ur"))
        {
            // Reached only while locked; in Arabic and Urdu the locked sound is all that plays.
            _sound.PlayNarration(StarsNarration);
        }
    }
}
