namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>Keeps each mini game's preview picture once it has been composed.</summary>
public sealed class MinigameIconContainer
{
    private readonly Dictionary<MiniGameNameEnum, Sprite?> _icons = [];
    private readonly Dictionary<MiniGamePreview, Sprite> _variants = new(ReferenceEqualityComparer.Instance);

    public static MinigameIconContainer Instance => GameHost.Current.GetOrCreate<MinigameIconContainer>();

    /// <summary>The game's picture, or null for a game that does not exist.</summary>
    public Sprite? GetMinigameIconSprite(MiniGameNameEnum game)
    {
        if (!_icons.TryGetValue(game, out var icon))
        {
            _icons[game] = icon = MiniGameRegistry.Find(game)?.Preview.Compose();
        }

        return icon;
    }

    /// <summary>The picture of one of a game's variants, composed once.</summary>
    public Sprite GetPreviewSprite(MiniGamePreview preview)
    {
        if (!_variants.TryGetValue(preview, out var sprite))
        {
            _variants[preview] = sprite = preview.Compose();
        }

        return sprite;
    }
}
