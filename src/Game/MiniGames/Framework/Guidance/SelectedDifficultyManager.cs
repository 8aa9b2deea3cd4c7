using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Framework.Guidance;

/// <summary>The row in which a parent picks easy, normal or hard for the kid being edited. It is 632 by 150.</summary>
public sealed class SelectedDifficultyManager : Row
{
    private readonly List<(SelectedDifficulty Difficulty, KitButton Button, Label Label, Tone Tone)> _options = [];

    private readonly UserProfileContainer _profiles;
    private readonly UserController _pages;

    public SelectedDifficultyManager(UserProfileContainer profiles, UserController pages)
    {
        (_profiles, _pages) = (profiles, pages);
        Spacing = 16;
        AddOption(SelectedDifficulty.Easy, "turtle", Palette.Go);
        AddOption(SelectedDifficulty.Normal, "rabbit", Palette.Action);
        AddOption(SelectedDifficulty.Hard, "leopard", Palette.Accent);
    }

    /// <summary>Raised when a parent picks an option, after it is stored; the page that shows the row records the choice.</summary>
    public event Action<SelectedDifficulty>? OnChangeDefaultDifficulty;

    /// <summary>The option that is shown as picked.</summary>
    public SelectedDifficulty DefaultDifficulty { get; private set; }

    protected override void OnEnable() => Show(KidSettings.Difficulty(_profiles));

    private void AddOption(SelectedDifficulty difficulty, string animal, Tone tone)
    {
        var button = Add(new KitButton(() => SetDefault(difficulty)) { Name = difficulty.ToString(), Size = new Vector2(200, 150) });
        button.Face.Add(new Image { Sprite = Sprites.Prop(animal), Width = 84, Y = 28 });
        var label = button.Face.Add(new Label { Text = Strings.Get("Difficulty", button.Name), Size = new Vector2(176, 46), Y = -36 });
        _options.Add((difficulty, button, label, tone));
    }

    private void SetDefault(SelectedDifficulty difficulty)
    {
        KidSettings.SetDifficulty(_profiles, _pages, difficulty);
        Show(difficulty);
        OnChangeDefaultDifficulty?.Invoke(difficulty);
    }

    private void Show(SelectedDifficulty picked)
    {
        DefaultDifficulty = picked;
        foreach (var (difficulty, button, label, tone) in _options)
        {
            var shown = difficulty == picked ? tone : Palette.Paper;
            (button.Face.Sprite, label.Color) = (KitSprites.Card(shown), shown.Ink);
        }
    }
}
