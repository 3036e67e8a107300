using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Ostrana.Platform;

// Solid contacts come from the engine, which also holds those that it only foresees; they count once they touch.
public sealed partial class PhysicsWorld
{
    /// <summary>How far apart the engine's contact points may be and still count as touching.</summary>
    private const float TouchGap = 0.01f;

    /// <summary>
    /// How far apart bodies that touched may drift and still be in touch. A body stopped short by a foreseen contact
    /// hovers a little above what it hit for a step or two, and the engine holds no contact for it meanwhile.
    /// </summary>
    private const float HoldGap = 0.03f;

    /// <summary>Averages the surfaces of the two colliders of every contact that the solve is about to use.</summary>
    private void MixSurfaces()
    {
        foreach (ref var data in engine.RawData.ActiveContacts)
        {
            if (!byShape.TryGetValue(data.Key.Key1, out var first) || !byShape.TryGetValue(data.Key.Key2, out var second)) continue;
            var (a, b) = (first.Collider, second.Collider);
            data.Friction = Math.Max((a.Friction + b.Friction) / 2, 0);
            data.Restitution = Numbers.Clamp01((a.Bounce + b.Bounce) / 2);
        }
    }

    private void FindSolidContacts()
    {
        foreach (ref var data in engine.RawData.ActiveContacts)
        {
            if (data.UsageMask == 0) continue;
            if (!byShape.TryGetValue(data.Key.Key1, out var first) || !byShape.TryGetValue(data.Key.Key2, out var second)) continue;
            var touching = Nearest(ref data, out var point, out var normal);

            // The engine's normal points from the first body to the second.
            if (first.Host!.Handle.Equals(data.Body1)) normal = -normal;
            if (touching) Seen(first, second, trigger: false, point, normal);
            else Held(first, second, point, normal);
        }
    }

    /// <summary>
    /// The deepest contact point, and whether the bodies touch: a point lies close enough, or pushed in the solve, as a
    /// fast body is stopped by a foreseen contact a little short of what it hits.
    /// </summary>
    private static bool Nearest(ref ContactData data, out Vector3 point, out Vector3 normal)
    {
        (point, normal) = (default, default);
        var (best, touching) = (float.NegativeInfinity, false);
        var origin1 = data.Body1.Data.Position.ToNumerics();
        var origin2 = data.Body2.Data.Position.ToNumerics();
        for (var i = 0; i < 4; i++)
        {
            var (valid, solved) = ((data.UsageMask & (1u << i)) != 0, (data.UsageMask & (1u << (i + 4))) != 0);
            if (!valid && !solved) continue;
            ref var contact = ref Point(ref data, i);
            var on1 = origin1 + contact.RelativePosition1.ToNumerics();
            var on2 = origin2 + contact.RelativePosition2.ToNumerics();
            var along = contact.Normal.ToNumerics();
            var depth = Vector3.Dot(on1 - on2, along);
            touching |= (valid && depth >= -TouchGap) || (solved && contact.Impulse > 0);
            if (depth > best) (best, point, normal) = (depth, (on1 + on2) / 2, along);
        }

        return touching;
    }

    private static ref ContactData.Contact Point(ref ContactData data, int index)
    {
        switch (index)
        {
            case 0: return ref data.Contact0;
            case 1: return ref data.Contact1;
            case 2: return ref data.Contact2;
            default: return ref data.Contact3;
        }
    }

    private void HoldNearContacts()
    {
        foreach (var contact in ordered)
        {
            if (contact.Trigger || !contact.Entered || contact.Seen == stamp || !contact.Live) continue;
            var (first, second) = (contact.First, contact.Second);
            if (first is not { Shape: { } a, IsTrigger: false } || second is not { Shape: { } b, IsTrigger: false } || !Meet(first.Layer, second.Layer)) continue;
            var (bodyA, bodyB) = (a.RigidBody, b.RigidBody);
            var (turnA, turnB, atA, atB) = (bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position);
            if (!NarrowPhase.Distance(in a, in b, in turnA, in turnB, in atA, in atB, out _, out _, out _, out var gap) || gap <= HoldGap)
            {
                contact.Seen = stamp;
            }
        }
    }

    /// <summary>Bodies that touched stay in touch while the engine keeps their contact, however slight.</summary>
    private void Held(ColliderShape first, ColliderShape second, Vector3 point, Vector3 normal)
    {
        if (first.Order > second.Order) (first, second, normal) = (second, first, -normal);
        if (contacts.TryGetValue((first.Order, second.Order, false), out var contact) && contact.Entered)
        {
            (contact.Seen, contact.Point, contact.Normal) = (stamp, point, normal);
        }
    }
}
