namespace AyahExpress.Game.Core.Services;

/// <summary>A service that makes itself on first use.</summary>
public abstract class PerfectSingleton<T> : Singleton<T>
    where T : PerfectSingleton<T>, new()
{
    public static new T Instance =>
        Existing ?? GameHost.Current.Scenes.Persistent.Add(new SceneObject { Name = typeof(T).Name }).AddBehaviour(new T());
}
