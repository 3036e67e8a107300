using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Ostrana.Platform;

/// <summary>
/// A running collider's shape in the engine. It hangs on its body's twin, placed where the collider's node puts it, or,
/// with no body above it, on a twin of its own that stays still until the node moves.
/// </summary>
internal sealed class ColliderShape(Collider collider, long order)
{
    public Collider Collider { get; } = collider;

    /// <summary>When it came into the world: the order of its events. Switching it on again gives it a new one.</summary>
    public long Order { get; } = order;

    public TransformedShape? Shape { get; private set; }

    public BodyLink? Owner { get; private set; }

    /// <summary>The engine body that carries the shape: the owner's twin or one of its own.</summary>
    public JBody? Host { get; private set; }

    public int Layer { get; private set; }

    public bool IsTrigger { get; private set; }

    /// <summary>Set when the pairs that the engine keeps for the shape no longer hold and it must be added afresh.</summary>
    public bool Stale { get; set; }

    public Node Node => Collider.Node;

    public bool IsAttached => Host is not null;

    /// <summary>Whether the shape hangs where it should; if not it is taken off and put back where it belongs.</summary>
    public bool Fits(BodyLink? owner) =>
        IsAttached && !Stale && owner == Owner && Layer == Node.Layer && IsTrigger == Collider.IsTrigger;

    public void Attach(Jitter2.World world, BodyLink? owner)
    {
        var (point, turn, lengths) = Conversions.Place(owner is null ? Node.Matrix : Conversions.ToBody(Node, owner.Node), Collider.Center);
        var inner = Collider.MakeShape(lengths);
        (Layer, IsTrigger, Stale, Owner) = (Node.Layer, Collider.IsTrigger, false, owner);
        if (owner is null)
        {
            Shape = new TransformedShape(inner, JVector.Zero, JMatrix.Identity);
            Host = world.CreateRigidBody();
            Host.MotionType = Jitter2.Dynamics.MotionType.Static;
            Host.Position = point.ToJitter();
            Host.Orientation = turn.ToJitter();
        }
        else
        {
            Shape = new TransformedShape(inner, point.ToJitter(), turn.ToJitterMatrix());
            Host = owner.Twin;
            owner.Shapes.Add(this);
            owner.MassChanged = true;
        }

        // Each step gives every contact the mix of its two colliders' surfaces; the body's own serve those found mid-step.
        Host.Friction = Math.Max(Collider.Friction, 0);
        Host.Restitution = Numbers.Clamp01(Collider.Bounce);
        Host.AddShape(Shape, Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
    }

    public void Detach(Jitter2.World world)
    {
        if (Host is null) return;
        if (world.IsDisposed)
        {
            Owner?.Shapes.Remove(this);
        }
        else if (Owner is null)
        {
            world.Remove(Host);
        }
        else
        {
            if (Owner.Twin.Shapes.Contains(Shape!)) Owner.Twin.RemoveShape(Shape!, Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
            Owner.Shapes.Remove(this);
            Owner.MassChanged = true;
        }

        (Host, Owner, Shape) = (null, null, null);
    }
}
