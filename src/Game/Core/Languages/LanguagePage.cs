using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Languages;

/// <summary>The ten languages to choose from, with the selected one marked.</summary>
public sealed class LanguagePage : Dialog
{
    private readonly Spinner _waiting;
    private readonly UserController _pages;

    public LanguagePage(UserController pages)
        : base(Strings.Get("Settings", "Language"), new Vector2(1160, 540), Palette.Teal)
    {
        _pages = pages;
        Title.Width = 460;
        var globe = Sprites.Prop("earth-globe-europe-africa");
        Frame.Add(new Image { Sprite = globe, Width = 116, Anchor = Anchor.Top, Position = new Vector2(-190, 64) });

        // The same order in every language: a parent who lands in a script they cannot read finds their own where it was.
        Body.Add(new Grid
        {
            Columns = 5,
            Spacing = 20,
            Flow = Flow.LeftToRight,
            Children = { Locale.All.Select(locale => new LanguageButton(locale, () => Choose(locale))) },
        });
        _waiting = Actions.Add(new Spinner(72) { Active = false });
    }

    protected override void OnDisable() => _waiting.Active = false;

    private void Choose(Locale locale)
    {
        StopRoutines();
        Run(async () =>
        {
            _waiting.Active = true;
            await RemoteLanguageManager.ChangeRemoteLanguage(locale.Code, _pages);
            _waiting.Active = false;
        });
    }
}
