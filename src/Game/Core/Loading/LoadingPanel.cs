using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Loading;

/// <summary>Covers the scene while the next one is on its way.</summary>
public sealed class LoadingPanel : Veil
{
    public LoadingPanel() => Add(new Panel
    {
        Size = new Vector2(420, 270),
        Children =
        {
            new Spinner(128) { Y = 42 },
            new Label { Text = Strings.Get("Generic", "Loading"), FontSize = 32, Size = new Vector2(360, 60), Y = -66 },
        },
    });
}
