namespace Ostrana.Game;

// Whoever stands on a moving trap goes where it goes.
public sealed partial class actionTraps
{
    /// <summary>A contact whose normal points further down than this has the other body on top.</summary>
    private const float OnTop = -0.5f;

    private readonly HashSet<RigidBody> riders = [];
    private Vector3 lastVelocity;

    /// <summary>
    /// Friction keeps a rider going with the trap, but cannot turn him back as sharply as the trap turns: the trap gives the
    /// bodies resting on it each change of its own speed, so that they turn with it and keep their place.
    /// </summary>
    private void CarryRiders(Vector3 moved)
    {
        if (Time.Delta > 0 && cuerpo is { IsKinematic: true })
        {
            var velocity = moved / Time.Delta;
            var change = velocity - lastVelocity;
            lastVelocity = velocity;
            foreach (var rider in riders)
            {
                // One made a child of the trap already moves with it.
                if (change != Vector3.Zero && rider.Node.ActiveInScene && !rider.Node.IsWithin(Node)) rider.Velocity += change;
            }
        }

        riders.Clear();
    }

    private void NoteRider(Collision collision)
    {
        if (collision.Other.Body is { IsKinematic: false } body && collision.Normal.Y < OnTop) riders.Add(body);
    }
}
