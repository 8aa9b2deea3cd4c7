using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>Keeps each mini game's preview picture once it has been composed.</summary>
/// <param name="games">The games whose pictures it gives by name, handed in where the game is put together.</param>
public sealed class MiniGameIconContainer(IEnumerable<MiniGameDefinition> games)
{
    private readonly Dictionary<MiniGameNameEnum, MiniGamePreview> _previews = games.ToDictionary(game => game.Name, game => game.Preview);
    private readonly Dictionary<MiniGamePreview, Sprite> _pictures = new(ReferenceEqualityComparer.Instance);

    public static MiniGameIconContainer Instance => GameHost.Current.Get<MiniGameIconContainer>();

    /// <summary>The game's picture, or null for a game that does not exist.</summary>
    public Sprite? GetMiniGameIconSprite(MiniGameNameEnum game) =>
        _previews.GetValueOrDefault(game) is { } preview ? GetPreviewSprite(preview) : null;

    /// <summary>The picture of a game, or of one of its variants, composed once whichever card asks first.</summary>
    public Sprite GetPreviewSprite(MiniGamePreview preview)
    {
        if (!_pictures.TryGetValue(preview, out var sprite))
        {
            _pictures[preview] = sprite = preview.Compose();
        }

        return sprite;
    }
}
