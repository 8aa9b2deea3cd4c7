using AyahExpress.Game.Quran;

namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>The part asked for at launch, whose wagon of games the first menu opens; later menus open where the child left them.</summary>
public sealed class LaunchWagon
{
    private SurahPart? _part;

    public static LaunchWagon Instance => GameHost.Current.GetOrCreate<LaunchWagon>();

    /// <summary>Opens the part's wagon in the menu that comes next, past the splash if one comes first.</summary>
    public void Ask(SurahPart part)
    {
        _part = part;
        MenuKeys.ShowWagon(part);
    }

    /// <summary>Makes the menu open on its cards, as every splash does; the first one keeps the part asked for at launch.</summary>
    public void ResetView()
    {
        MenuKeys.ForgetView();
        if (_part is { } part)
        {
            MenuKeys.ShowWagon(part);
        }

        _part = null;
    }
}
