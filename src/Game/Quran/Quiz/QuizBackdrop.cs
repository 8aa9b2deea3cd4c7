using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran.Quiz;

/// <summary>The sunny stretch of track on which the quiz's train stops, and the question in the sky above it.</summary>
public sealed class QuizBackdrop : Widget
{
    public QuizBackdrop()
    {
        Anchor = Anchor.Fill;
        Children.Add(
        [
            new Box { Anchor = Anchor.FillTop, Height = 440, Color = Color.Hex(0x5FC0FF), BottomColor = Color.Hex(0xD5F1FF) },
            new Image { Sprite = Sprites.Art("worlds/sun"), Position = new Vector2(450, 310) },
            Cloud(-330, 322, 9),
            Cloud(420, 320, 14),
            new Image { Sprite = Sprites.Art("quran/hills"), Y = 30 },
            new Image { Sprite = Sprites.Art("quran/embankment"), Anchor = Anchor.Bottom },
        ]);
    }

    /// <summary>
    /// The question, on a plate of its own, so that the clouds pass behind it rather than behind white letters. It is laid over the
    /// train too, whose engine puffs up into the sky.
    /// </summary>
    public static Image Prompt() => new()
    {
        Sprite = KitSprites.Pill(Palette.Calm),
        Anchor = Anchor.Top,
        // Clear of the window's edge and with the lip left below the text, so that the marks above a letter keep their room.
        Margin = new Insets(0, 10, 0, 0),
        Size = new Vector2(640, 60),
        Children =
            {
                new Label
                {
                    Text = Strings.Get("Quran", "Quiz_Prompt"),
                    Anchor = Anchor.Fill,
                    Margin = new Insets(30, 4, 30, 8),
                    FontSize = 36,
                    Color = Color.White,
                    Outline = 4,
                    OutlineColor = Palette.Calm.Lip,
                },
            },
    };

    private static Image Cloud(float x, float y, float speed) =>
        new() { Sprite = Sprites.Art("worlds/cloud"), Position = new Vector2(x, y), Behaviours = { new Drift(speed) { Reach = 760 } } };
}
