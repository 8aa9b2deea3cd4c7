namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>The numbers of ayahs in a part at which a game is neither trivial nor tiring, both included.</summary>
public readonly record struct AyahRange(int Fewest, int Most)
{
    public bool Suits(int ayahs) => ayahs >= Fewest && ayahs <= Most;

    public override string ToString() => FormattableString.Invariant($"{Fewest} to {Most} ayahs");
}
