using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The buttons that choose how many right picks win the match; each is named after its number, which it stores.</summary>
public sealed class EndScoreChoice : Row
{
    public static readonly int[] Choices = [5, 10, 15, 20];

    private readonly List<CardButton> _buttons = [];

    public EndScoreChoice()
    {
        (Name, Spacing, Flow) = ("LevelsNumBtns", 18, Flow.Reading);
        foreach (var choice in Choices)
        {
            var button = Add(new CardButton(Strings.Number(choice), Palette.Paper) { Name = choice.ToString(System.Globalization.CultureInfo.InvariantCulture), Size = new Vector2(104, 96) });
            button.Label.FontSize = 40;
            button.Clicked = () => SaveButtonValue(button);
            _buttons.Add(button);
        }
    }

    protected override void Start() => Mark();

    private void SaveButtonValue(Button button)
    {
        if (PictureMatchingKeys.StoreShown(PictureMatchingKeys.EndScore, button.Name))
        {
            Log.Debug($"The match is won at {button.Name}.");
            Mark();
        }
    }

    /// <summary>Marks the stored number; a match whose number was never chosen is won at the default.</summary>
    private void Mark()
    {
        var stored = new MatchScore(false, Prefs.GetInt(PictureMatchingKeys.EndScore)).EndScore;
        foreach (var button in _buttons)
        {
            var isChosen = button.Name == stored.ToString(System.Globalization.CultureInfo.InvariantCulture);
            button.Tone = isChosen ? Palette.Action : Palette.Paper;
        }
    }
}
