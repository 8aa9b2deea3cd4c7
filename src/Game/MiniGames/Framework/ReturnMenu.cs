namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>The menu that a mini game leads back to: the train world, unless the older menu started the game.</summary>
public sealed class ReturnMenu
{
    public const string TrainWorld = "MainMenu";

    public static ReturnMenu Instance => GameHost.Current.GetOrCreate<ReturnMenu>();

    public string Scene { get; set; } = TrainWorld;
}
