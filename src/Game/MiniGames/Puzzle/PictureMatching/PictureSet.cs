namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>One set of pictures to play with, each told apart from the rest by its shape and colour however it is tilted.</summary>
/// <param name="Name">The key of its title in the game's string table.</param>
/// <param name="Pictures">The props, or our own pictures under <see cref="ArtFolder"/>; a picture is known by its index here.</param>
public sealed record PictureSet(string Name, IReadOnlyList<string> Pictures)
{
    /// <summary>Where our own pictures for the sets lie; any other name is a prop.</summary>
    public const string ArtFolder = "picture-matching/shapes/";

    public int Count => Pictures.Count;

    public Sprite this[int picture] =>
        Pictures[picture].StartsWith(ArtFolder, StringComparison.Ordinal) ? Sprites.Art(Pictures[picture]) : Sprites.Prop(Pictures[picture]);
}
