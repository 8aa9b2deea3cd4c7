/*
 * Builds one podium step from a place, a colour and a height, and later fills it with a user. The
 * constructor lays out the parts once; Fill changes only texts, colour and the star's visibility,
 * so it can be called again after each refresh.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Scoreboard.Screens;

/// <summary>One step of the podium. The parent's own place wears a star that turns once every two seconds.</summary>
public sealed class PodiumPlace : Widget
{
    private readonly Label _name;
    private readonly Label _score;
    private readonly Image _currentUser;

    /// <summary>
    /// The sizes follow from the height: at 170 the step is 360 tall, the score sits at 182 and,
    /// being 38 high, ends at 220, where the name begins.
    /// </summary>
    public PodiumPlace(int place, Tone tone, float height)
    {
        (Name, Size) = ($"Place{place}", new Vector2(180, height + 190));
        Add(new Card(tone) { Anchor = Anchor.Bottom, Size = new Vector2(170, height) })
            .Add(new Label { Text = Strings.Number(place), FontSize = 54, Color = Color.White, Outline = 3, OutlineColor = tone.Lip });
        Add(new Image { Sprite = Sprites.Prop(place == 1 ? "trophy" : "sports-medal"), Size = new Vector2(place == 1 ? 92 : 76), Anchor = Anchor.Top });
        _currentUser = Add(new Image { Sprite = Sprites.Prop("glowing-star"), Size = new Vector2(44), Anchor = Anchor.TopRight, Active = false });
        _name = Add(new Label { FontSize = 22, Anchor = Anchor.Bottom, Y = height + 50, Size = new Vector2(180, 36) });
        _score = Add(new Label { FontSize = 26, Anchor = Anchor.Bottom, Y = height + 12, Size = new Vector2(180, 38), Color = Palette.Action.Lip });
        _currentUser.RotateTo(-360, 2, Ease.Linear).Loop();
    }

    public void Fill(LeaderboardUser user, bool isCurrentUser)
    {
        _name.Text = RankingRow.ShownName(user);
        _score.Text = Strings.Number(user.TotalScore);
        // Set both ways, since a refresh may give this step to another family.
        _currentUser.Active = isCurrentUser;
        _name.Color = isCurrentUser ? Palette.Accent.Lip : Palette.Ink;
    }
}
