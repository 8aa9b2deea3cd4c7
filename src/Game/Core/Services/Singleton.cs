namespace AyahExpress.Game.Core.Services;

/// <summary>A service of which a game has one, and which outlives scenes. The first to wake wins, and later copies are destroyed.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    public static T Instance => Existing ?? throw new InvalidOperationException($"The game has no {typeof(T).Name}.");

    /// <summary>The instance, or null while there is none; a destroyed one counts as absent.</summary>
    public static T? Existing
    {
        get
        {
            var host = GameHost.Current;
            if (host.GetOrNull<T>() is { IsDestroyed: false } known)
            {
                return known;
            }

            // Services wake together, and may ask for one that comes later in the list.
            var found = host.Scenes.Root.Find<T>(includeInactive: true);
            if (found is not null)
            {
                host.Provide(found);
            }

            return found;
        }
    }

    protected override void Awake()
    {
        var persistent = GameHost.Current.Scenes.Persistent;
        if (Existing != this)
        {
            Owner.Active = false;
            Owner.Destroy();
        }
        else if (!Owner.IsWithin(persistent))
        {
            persistent.Add(Owner);
        }
    }
}
