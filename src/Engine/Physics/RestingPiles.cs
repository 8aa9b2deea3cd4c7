using nkast.Aether.Physics2D.Dynamics;

namespace AyahExpress.Engine.Physics;

/// <summary>
/// Puts to sleep each pile of bodies, joined or touching, that has rested for a while as a whole, each body having kept near
/// one place. Bodies on springs tremble at rest faster than the library's own measure of rest allows, but go nowhere. A body that
/// the library wakes, as another falls on its pile, wakes its whole pile with it, which must rest again.
/// </summary>
internal sealed class RestingPiles
{
    private const float TimeToSleep = 0.5f;

    private readonly HashSet<Body> _seen = [];
    private readonly Stack<Body> _open = [];
    private readonly List<Body> _pile = [];
    private bool _anySlept;

    public void Settle(List<Rigidbody> bodies, float delta)
    {
        if (_anySlept)
        {
            WakeJoined(bodies);
        }

        var anyRests = false;
        _anySlept = false;
        foreach (var rigidbody in bodies)
        {
            if (rigidbody.RestDrift is { } drift)
            {
                var body = rigidbody.Body;
                _anySlept |= !body.Awake;
                var isStill = body.Awake && rigidbody.StillFor > 0
                    && Vector2.DistanceSquared(body.Position.ToOurs(), rigidbody.RestingAt) < drift * drift;
                if (isStill)
                {
                    rigidbody.StillFor += delta;
                }
                else
                {
                    (rigidbody.StillFor, rigidbody.RestingAt) = (body.Awake ? delta : 0, body.Position.ToOurs());
                }

                anyRests |= rigidbody.StillFor >= TimeToSleep;
            }
        }

        if (!anyRests)
        {
            return;
        }

        _seen.Clear();
        foreach (var rigidbody in bodies)
        {
            if (rigidbody is { StillFor: >= TimeToSleep, Body: var body } && !_seen.Contains(body) && IsPileAtRest(body))
            {
                _anySlept = true;
                foreach (var resting in _pile)
                {
                    resting.Awake = false;
                    ((Rigidbody)resting.Tag).StillFor = 0;
                }
            }
        }
    }

    // The library wakes only what a newcomer touches and what that is joined to in the same pile, step by step; a body is woken
    // with all that it is joined to at once, so that no part of a fruit still sleeps while the rest of it moves.
    private void WakeJoined(List<Rigidbody> bodies)
    {
        foreach (var rigidbody in bodies)
        {
            if (rigidbody is { RestDrift: not null, Body.Awake: true })
            {
                _open.Push(rigidbody.Body);
            }
        }

        while (_open.TryPop(out var body))
        {
            for (var edge = body.JointList; edge is not null; edge = edge.Next)
            {
                if (edge.Other is { Awake: false, BodyType: BodyType.Dynamic } other)
                {
                    other.Awake = true;
                    _open.Push(other);
                }
            }
        }
    }

    // Walks the pile as the library builds an island: through touching contacts and joints, but not through what stands fast.
    private bool IsPileAtRest(Body first)
    {
        var isAtRest = true;
        _pile.Clear();
        Visit(first);
        while (_open.TryPop(out var body))
        {
            _pile.Add(body);
            isAtRest &= body.Tag is Rigidbody { StillFor: >= TimeToSleep };
            for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            {
                if (edge.Contact is { IsTouching: true, Enabled: true })
                {
                    Visit(edge.Other);
                }
            }

            for (var edge = body.JointList; edge is not null; edge = edge.Next)
            {
                Visit(edge.Other);
            }
        }

        return isAtRest;
    }

    private void Visit(Body body)
    {
        if (body.BodyType == BodyType.Dynamic && _seen.Add(body))
        {
            _open.Push(body);
        }
    }
}
