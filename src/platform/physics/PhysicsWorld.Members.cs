namespace Ostrana.Platform;

// Colliders and bodies join and leave at once; where each shape hangs is settled just before physics next looks.
public sealed partial class PhysicsWorld
{
    internal void Add(Collider collider)
    {
        if (collider.Shape is not null) return;
        var shape = new ColliderShape(collider, ++order);
        collider.Shape = shape;
        colliders.Add(shape);
        restructure = true;
    }

    /// <summary>Ends the collider's contacts at once, so that both sides hear of it while it still stands.</summary>
    internal void Remove(Collider collider)
    {
        if (collider.Shape is not { } shape) return;
        collider.Shape = null;
        colliders.Remove(shape);
        EndContacts(shape);
        Forget(shape);
    }

    internal void Add(RigidBody body)
    {
        if (body.Link is not null || engine.IsDisposed) return;
        var twin = engine.CreateRigidBody();

        // Drag is the component's; the engine would take its own share of speed every step.
        twin.Damping = (0, 0);
        var link = new BodyLink(body, twin) { WrittenPosition = body.Node.Position, WrittenRotation = body.Node.Rotation };
        twin.Position = link.WrittenPosition.ToJitter();
        twin.Orientation = link.WrittenRotation.ToJitter();
        body.Link = link;
        links.Add(link);
        restructure = true;
    }

    internal void Remove(RigidBody body)
    {
        if (body.Link is not { } link) return;
        body.Link = null;
        links.Remove(link);
        foreach (var shape in link.Shapes.ToArray()) Forget(shape);
        if (!engine.IsDisposed) engine.Remove(link.Twin);
        restructure = true;
    }

    /// <summary>Something moved in the tree: colliders find their bodies again before physics next looks.</summary>
    internal void Restructure() => restructure = true;

    /// <summary>Hangs each running collider on the body above it, or on a twin of its own when there is none.</summary>
    private void Settle()
    {
        if (engine.IsDisposed || (!restructure && !AnyChangedHome())) return;
        restructure = false;
        foreach (var shape in colliders)
        {
            var owner = OwnerOf(shape.Node);
            if (shape.Fits(owner)) continue;
            Forget(shape);
            shape.Attach(engine, owner);
            byShape[shape.Shape!.ShapeId] = shape;
        }
    }

    /// <summary>A layer or trigger switch changed since the shape was added: it must be added afresh.</summary>
    private bool AnyChangedHome()
    {
        foreach (var shape in colliders)
        {
            if (shape.Layer != shape.Node.Layer || shape.IsTrigger != shape.Collider.IsTrigger) return true;
        }

        return false;
    }

    private static BodyLink? OwnerOf(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            foreach (var component in at.Components)
            {
                if (component is RigidBody { Link: { } link }) return link;
            }
        }

        return null;
    }

    private void Forget(ColliderShape shape)
    {
        if (shape.Shape is { } engineShape) byShape.Remove(engineShape.ShapeId);
        shape.Detach(engine);
    }
}
