/*
 * Asks for the winning number and the picture set before a match, and remembers how many people
 * play. Open stores the player number and dresses the title to suit it, then shows the panel,
 * which starts out inactive. Play only opens the match scene and passes it nothing, so the player
 * number reaches the match through the stored preferences.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>What comes before a match: how many pictures win it and which pictures to play with.</summary>
public sealed class MatchSettingsPanel : Veil
{
    /// <summary>
    /// Empty until Open gives it a text and a tone, so the panel has to be shown through Open.
    /// </summary>
    private readonly Ribbon _title = new("") { Anchor = Anchor.Top, Y = 46, Width = 600 };

    private readonly UserController _pages;

    public MatchSettingsPanel(UserController pages)
    {
        _pages = pages;
        (Name, Active, Order) = ("MatchSettings", false, 30);
        Add(new Panel
        {
            Size = new Vector2(900, 600),
            Y = -20,
            Flow = Flow.Reading,
            Children =
            {
                Section("Settings_Picks", Sprites.Prop("star"), 140, new EndScoreChoice()),
                Section("Settings_Set", Sprites.Prop("open-book"), -45, new PictureSetChoice()),
                _title,
                new RoundButton(Icon.Close, Palette.Calm, Close, 84) { Name = "Close", Anchor = Anchor.TopRight, Position = new Vector2(26, 28), Shortcut = Key.Escape },
                ClassicPanels.Actions(ClassicPanels.Go(Icon.Play, Play, "Play")),
            },
        });
    }

    /// <summary>Opens for two players or for one, which it stores at once.</summary>
    public void Open(int playerNum)
    {
        // Stored before the panel shows, so it stays stored even when the panel is closed without
        // playing.
        TizbinPlayerNum(playerNum);
        // Only 2 gets the title and tone for two players; 1 or any other number reads as one
        // player, which agrees with the rule of the stored key.
        _title.Label.Text = ClassicPanels.Text(playerNum == 2 ? "TwoPlayers" : "OnePlayer");
        _title.Sprite = KitSprites.Ribbon(playerNum == 2 ? Palette.Violet : Palette.Accent);
        ClassicPanels.Show(this);
    }

    public static void TizbinPlayerNum(int num) => Prefs.SetInt(PictureMatchingKeys.TizbinPlayerNum, num);

    private static Widget Section(string key, Sprite picture, float y, Widget choice) => new()
    {
        Size = new Vector2(820, 170),
        Y = y,
        Flow = Flow.Inherit,
        Children =
        {
            new Image { Sprite = picture, Size = new Vector2(64), Anchor = Anchor.TopLeft, Position = new Vector2(10, -4) },
            new Label { Text = ClassicPanels.Text(key), FontSize = 30, Anchor = Anchor.TopLeft, Size = new Vector2(600, 56), Position = new Vector2(84, 0), Align = TextAlign.Start },
            new Widget { Anchor = Anchor.Bottom, Size = new Vector2(820, 124), Children = { choice } },
        },
    };

    private void Play() => Navigation.Open(_pages, PictureMatchingScenes.Match);

    /// <summary>
    /// Hides the panel but undoes nothing: the stored player number remains, and the next Open
    /// overwrites it.
    /// </summary>
    private void Close() => Active = false;
}
