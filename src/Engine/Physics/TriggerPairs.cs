/*
 * Tells entering, staying and leaving apart by comparing two sets of ordered pairs, the latest
 * step's and the one before. PhysicsWorld.Step calls Find once the bodies have moved, then Report
 * after the collisions are told. Each Find needs its Report before the next, or changes between
 * them go untold.
 */
namespace AyahExpress.Engine.Physics;

/// <summary>Remembers which colliders overlapped a trigger in the last step, to tell entering from staying and leaving.</summary>
internal sealed class TriggerPairs
{
    private HashSet<(Collider Own, Collider Other)> _now = [];
    private HashSet<(Collider Own, Collider Other)> _before = [];

    public void Find(List<Collider> colliders, OverlapQuery query)
    {
        (_before, _now) = (_now, _before);
        // After the swap this holds the older step's pairs, which would otherwise count as
        // current.
        _now.Clear();
        foreach (var trigger in colliders)
        {
            if (trigger is not { IsTrigger: true, Fixture: { } fixture })
            {
                continue;
            }

            foreach (var other in query.Find(fixture.Shape, fixture.Body.GetTransform(), trigger.Meets))
            {
                if (other.Fixture?.Body != fixture.Body && trigger.CanMeet(other))
                {
                    // Stored both ways so that each side is told; when two triggers find each
                    // other, the set drops the repeats.
                    _now.Add((trigger, other));
                    _now.Add((other, trigger));
                }
            }
        }
    }

    public void Report()
    {
        // Leaving is told first: with A-B before and A-C now, A exits B, then enters C.
        foreach (var (own, other) in _before)
        {
            if (!_now.Contains((own, other)))
            {
                Handlers.Tell<ITriggerHandler, Collider>(own, static (handler, left) => handler.OnTriggerExit(left), other);
            }
        }

        foreach (var (own, other) in _now)
        {
            if (_before.Contains((own, other)))
            {
                Handlers.Tell<ITriggerHandler, Collider>(own, static (handler, met) => handler.OnTriggerStay(met), other);
            }
            else
            {
                Handlers.Tell<ITriggerHandler, Collider>(own, static (handler, met) => handler.OnTriggerEnter(met), other);
            }
        }
    }
}
