namespace AyahExpress.Playtest.Screens;

/// <summary>The screens of one area of the game.</summary>
public interface IScreenSet
{
    IEnumerable<Screen> Screens { get; }
}
