using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.Quran;

/// <summary>A child reading at a book stand: a girl when the active kid is one, otherwise a boy.</summary>
public sealed class KidPortrait : Image
{
    public KidPortrait(UserProfileContainer profiles)
    {
        Sprite = Sprites.Art(profiles.ActiveKid?.Sex == Gender.Woman ? "quran/girl" : "quran/boy");
        AddBehaviour(new Sway { Degrees = 1.5f, Period = 3.5f });
    }
}
