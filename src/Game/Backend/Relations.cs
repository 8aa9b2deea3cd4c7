namespace AyahExpress.Game.Backend;

/// <summary>The parent's relation to the kids, spelled as the user record holds it in every language.</summary>
public static class Relations
{
    public const string Father = "پدر";
    public const string Mother = "مادر";
    public const string Other = "دیگر";
}
