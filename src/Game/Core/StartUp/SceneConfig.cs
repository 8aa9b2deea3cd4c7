namespace AyahExpress.Game.Core.StartUp;

/// <summary>What a scene says about itself when it starts.</summary>
public sealed record SceneConfig(SceneType SceneType);
