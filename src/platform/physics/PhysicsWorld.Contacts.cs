using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Ostrana.Platform;

// Contacts are pairs of colliders, kept in the order in which the colliders came into the world, and told in that order.
public sealed partial class PhysicsWorld
{
    /// <summary>How far apart the engine's contact points may be and still count as touching.</summary>
    private const float TouchGap = 0.01f;

    /// <summary>
    /// How far apart bodies that touched may drift and still be in touch. A body stopped short by a foreseen contact
    /// hovers a little above what it hit for a step or two, and the engine holds no contact for it meanwhile.
    /// </summary>
    private const float HoldGap = 0.03f;

    private readonly Dictionary<(long, long), Contact> contacts = [];
    private readonly List<Contact> ordered = [];
    private readonly List<Contact> telling = [];
    private readonly List<IDynamicTreeProxy> nearby = [];
    private int stamp;

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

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

    /// <summary>Finds what touches now, then tells enter, stay or exit for every pair, old or new.</summary>
    private void Report()
    {
        stamp++;
        FindSolidContacts();
        HoldNearContacts();
        FindTriggerOverlaps();
        telling.Clear();
        telling.AddRange(ordered);
        foreach (var contact in telling)
        {
            if (!contact.Live) continue;
            if (contact.Seen != stamp) End(contact);
            else if (contact.Entered) Tell(contact, Phase.Stay);
            else Enter(contact);
        }

        ordered.RemoveAll(static contact => !contact.Live);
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

    /// <summary>Triggers report what overlaps them: bodies, static colliders and other triggers, on layers that meet.</summary>
    private void FindTriggerOverlaps()
    {
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger || trigger is not { Shape: { } shape, Host: { } host }) continue;
            var box = shape.WorldBoundingBox;
            nearby.Clear();
            engine.DynamicTree.Query(nearby, in box);
            foreach (var proxy in nearby)
            {
                if (proxy is not RigidBodyShape candidate || !byShape.TryGetValue(candidate.ShapeId, out var other)) continue;
                if (other == trigger || other.Host == host || !Meet(trigger.Layer, other.Layer)) continue;

                // Two triggers find each other twice: the older one reports the pair.
                if (other.IsTrigger && other.Order < trigger.Order) continue;
                if (Overlap(shape, candidate)) Seen(trigger, other, trigger: true, default, default);
            }
        }
    }

    private static bool Overlap(TransformedShape shape, RigidBodyShape candidate)
    {
        var (a, b) = (shape.RigidBody, candidate.RigidBody);
        var (turnA, turnB, atA, atB) = (a.Orientation, b.Orientation, a.Position, b.Position);
        return NarrowPhase.Overlap(in shape, in candidate, in turnA, in turnB, in atA, in atB);
    }

    /// <param name="normal">As <paramref name="first"/> sees it: pointing away from <paramref name="second"/>.</param>
    private void Seen(ColliderShape first, ColliderShape second, bool trigger, Vector3 point, Vector3 normal)
    {
        if (first.Order > second.Order) (first, second, normal) = (second, first, -normal);
        var key = (first.Order, second.Order);
        if (!contacts.TryGetValue(key, out var contact))
        {
            contact = new Contact(first, second, trigger);
            contacts.Add(key, contact);
            var at = ordered.BinarySearch(contact, Contact.ByOrder);
            ordered.Insert(at < 0 ? ~at : at, contact);
        }

        (contact.Seen, contact.Point, contact.Normal) = (stamp, point, normal);
    }

    /// <summary>Bodies that touched stay in touch while the engine keeps their contact, however slight.</summary>
    private void Held(ColliderShape first, ColliderShape second, Vector3 point, Vector3 normal)
    {
        if (first.Order > second.Order) (first, second, normal) = (second, first, -normal);
        if (contacts.TryGetValue((first.Order, second.Order), out var contact) && contact.Entered)
        {
            (contact.Seen, contact.Point, contact.Normal) = (stamp, point, normal);
        }
    }

    /// <summary>A collider leaves the world: each pair that it was in ends, and both sides hear of it now.</summary>
    private void EndContacts(ColliderShape shape)
    {
        foreach (var contact in ordered.Where(contact => contact.Live && (contact.First == shape || contact.Second == shape)).ToList())
        {
            if (contact.Live) End(contact);
        }

        ordered.RemoveAll(static contact => !contact.Live);
    }

    private static void Enter(Contact contact)
    {
        contact.Entered = true;
        Tell(contact, Phase.Enter);
    }

    private void End(Contact contact)
    {
        contact.Live = false;
        contacts.Remove((contact.First.Order, contact.Second.Order));
        if (contact.Entered) Tell(contact, Phase.Exit);
    }

    private static void Tell(Contact contact, Phase phase)
    {
        var (first, second) = (contact.First, contact.Second);
        if (contact.Trigger)
        {
            TellSide(first, second.Collider, phase);
            TellSide(second, first.Collider, phase);
            return;
        }

        var (moving1, moving2) = (Velocity(first, phase), Velocity(second, phase));
        TellSide(first, new Collision(second.Collider, contact.Point, contact.Normal, moving2 - moving1), phase);
        TellSide(second, new Collision(first.Collider, contact.Point, -contact.Normal, moving1 - moving2), phase);
    }

    /// <summary>On entering, the velocity that the step began with: the solve may already have stopped the blow.</summary>
    private static Vector3 Velocity(ColliderShape shape, Phase phase) => shape.Owner is { } owner
        ? phase == Phase.Enter ? owner.VelocityBefore : owner.Component.Velocity
        : shape.Host?.Velocity.ToNumerics() ?? default;

    /// <summary>Calls the side's collider object and its body's object, every component, enabled or not.</summary>
    private static void TellSide<T>(ColliderShape side, T news, Phase phase)
    {
        var node = side.Node;
        TellNode(node, news, phase);
        if (side.Owner?.Node is { } bodyNode && bodyNode != node) TellNode(bodyNode, news, phase);
    }

    private static void TellNode<T>(Node node, T news, Phase phase)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            switch (news, phase)
            {
                case (Collider other, Phase.Enter): component.Run(static (c, o) => c.OnTriggerEnter(o), other); break;
                case (Collider other, Phase.Stay): component.Run(static (c, o) => c.OnTriggerStay(o), other); break;
                case (Collider other, Phase.Exit): component.Run(static (c, o) => c.OnTriggerExit(o), other); break;
                case (Collision hit, Phase.Enter): component.Run(static (c, h) => c.OnCollisionEnter(h), hit); break;
                case (Collision hit, Phase.Stay): component.Run(static (c, h) => c.OnCollisionStay(h), hit); break;
                case (Collision hit, Phase.Exit): component.Run(static (c, h) => c.OnCollisionExit(h), hit); break;
            }
        }
    }

    /// <summary>Two colliders that touch, the first being the older.</summary>
    private sealed class Contact(ColliderShape first, ColliderShape second, bool trigger)
    {
        public static readonly IComparer<Contact> ByOrder = Comparer<Contact>.Create(static (a, b) =>
            (a.First.Order, a.Second.Order).CompareTo((b.First.Order, b.Second.Order)));

        public ColliderShape First { get; } = first;

        public ColliderShape Second { get; } = second;

        public bool Trigger { get; } = trigger;

        public bool Entered { get; set; }

        public bool Live { get; set; } = true;

        public int Seen { get; set; }

        public Vector3 Point { get; set; }

        /// <summary>As the first sees it.</summary>
        public Vector3 Normal { get; set; }
    }
}
