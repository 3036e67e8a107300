namespace Ostrana.Platform;

// Contacts are pairs of colliders, kept in the order in which the colliders came into the world, and told in that order.
public sealed partial class PhysicsWorld
{
    /// <summary>By the colliders' orders and whether it is a trigger's: a collider that turns trigger ends its solid contacts.</summary>
    private readonly Dictionary<(long, long, bool), Contact> contacts = [];
    private readonly List<Contact> ordered = [];
    private readonly List<Contact> telling = [];
    private int stamp;

    /// <summary>By <see cref="Phase"/>.</summary>
    private static readonly Action<Component, Collider>[] TriggerCalls =
        [static (c, o) => c.OnTriggerEnter(o), static (c, o) => c.OnTriggerStay(o), static (c, o) => c.OnTriggerExit(o)];

    /// <summary>By <see cref="Phase"/>.</summary>
    private static readonly Action<Component, Collision>[] CollisionCalls =
        [static (c, h) => c.OnCollisionEnter(h), static (c, h) => c.OnCollisionStay(h), static (c, h) => c.OnCollisionExit(h)];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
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

    /// <param name="normal">As <paramref name="first"/> sees it: pointing away from <paramref name="second"/>.</param>
    private void Seen(ColliderShape first, ColliderShape second, bool trigger, Vector3 point, Vector3 normal)
    {
        if (first.Order > second.Order) (first, second, normal) = (second, first, -normal);
        var key = (first.Order, second.Order, trigger);
        if (!contacts.TryGetValue(key, out var contact))
        {
            contact = new Contact(first, second, trigger);
            contacts.Add(key, contact);
            var at = ordered.BinarySearch(contact, Contact.ByOrder);
            ordered.Insert(at < 0 ? ~at : at, contact);
        }

        (contact.Seen, contact.Point, contact.Normal) = (stamp, point, normal);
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
        contacts.Remove((contact.First.Order, contact.Second.Order, contact.Trigger));
        if (contact.Entered) Tell(contact, Phase.Exit);
    }

    private static void Tell(Contact contact, Phase phase)
    {
        var (first, second) = (contact.First, contact.Second);
        if (contact.Trigger)
        {
            var call = TriggerCalls[(int)phase];
            TellSide(first, call, second.Collider);
            TellSide(second, call, first.Collider);
            return;
        }

        var (moving1, moving2) = (Velocity(first, phase), Velocity(second, phase));
        var hit = CollisionCalls[(int)phase];
        TellSide(first, hit, new Collision(second.Collider, contact.Point, contact.Normal, moving2 - moving1));
        TellSide(second, hit, new Collision(first.Collider, contact.Point, -contact.Normal, moving1 - moving2));
    }

    /// <summary>On entering, the velocity that the step began with: the solve may already have stopped the blow.</summary>
    private static Vector3 Velocity(ColliderShape shape, Phase phase) => shape.Owner is { } owner
        ? phase == Phase.Enter ? owner.VelocityBefore : owner.Component.Velocity
        : shape.Host?.Velocity.ToNumerics() ?? default;

    /// <summary>Calls the side's collider object and its body's object, every component, enabled or not.</summary>
    private static void TellSide<T>(ColliderShape side, Action<Component, T> call, T news)
    {
        var node = side.Node;
        TellNode(node, call, news);
        if (side.Owner?.Node is { } bodyNode && bodyNode != node) TellNode(bodyNode, call, news);
    }

    private static void TellNode<T>(Node node, Action<Component, T> call, T news)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsDestroyed) component.Run(call, news);
        }
    }

    /// <summary>Two colliders that touch, the first being the older.</summary>
    private sealed class Contact(ColliderShape first, ColliderShape second, bool trigger)
    {
        public static readonly IComparer<Contact> ByOrder = Comparer<Contact>.Create(static (a, b) =>
            (a.First.Order, a.Second.Order, a.Trigger).CompareTo((b.First.Order, b.Second.Order, b.Trigger)));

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
