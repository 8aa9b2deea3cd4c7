/*
 * Tells the collider's object first, then its body's object if that is a different one, so that
 * nobody hears the same news twice.
 */
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Physics;

/// <summary>Delivers what happened to a collider to its own object and to its body's.</summary>
internal static class Handlers
{
    public static void Tell<THandler, TNews>(Collider collider, Action<THandler, TNews> call, TNews news)
        where THandler : class
    {
        Tell(collider.Owner, call, news);
        if (collider.Rigidbody is { } body && body.Owner != collider.Owner)
        {
            Tell(body.Owner, call, news);
        }
    }

    private static void Tell<THandler, TNews>(SceneObject target, Action<THandler, TNews> call, TNews news)
        where THandler : class
    {
        // Index -1 is the object itself, ahead of its behaviours. Count and IsRunning are read
        // anew each turn, since a handler may change either.
        for (var i = -1; i < target.Behaviours.Count; i++)
        {
            Actor actor = i < 0 ? target : target.Behaviours[i];
            if (actor is THandler handler && actor.IsRunning)
            {
                Log.Guard(static message => message.call(message.handler, message.news), (call, handler, news));
            }
        }
    }
}
