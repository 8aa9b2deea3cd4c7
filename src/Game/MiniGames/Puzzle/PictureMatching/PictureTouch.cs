using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>Makes a picture of the book jump and squeak when it is touched.</summary>
public sealed class PictureTouch : Button
{
    private readonly SoundManager _sound;

    public PictureTouch(SoundManager sound)
    {
        _sound = sound;
        Name = "Touch";
        Anchor = Anchor.Fill;
        Clicked = Jump;
    }

    private void Jump()
    {
        var picture = (Widget)Parent!;
        picture.KillTweens(complete: true);
        picture.PunchScale(0.25f, 0.5f);
        picture.PunchRotation(10, 0.5f);
        _sound.PlaySfx("pop");
    }
}
