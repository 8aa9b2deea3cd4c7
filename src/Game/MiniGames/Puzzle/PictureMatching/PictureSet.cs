namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>One set of pictures to play with, each told apart from the rest by its shape and colour however it is tilted.</summary>
/// <param name="Name">The key of its title in the game's string table.</param>
/// <param name="Pictures">The props; a picture is known by its index here.</param>
public sealed record PictureSet(string Name, IReadOnlyList<string> Pictures)
{
    public int Count => Pictures.Count;

    public Sprite this[int picture] => Sprites.Prop(Pictures[picture]);
}
