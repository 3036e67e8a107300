/*
 * Turns each live particle into one textured quad in world space. AddQuads brings node-space
 * particles through the node's matrix first, while world-space ones were converted at birth. Plane
 * gives one pair of axes for the whole batch, which Rolled then turns per particle; motion-facing
 * quads take theirs from AlongMotion instead and ignore roll.
 */
using System.Runtime.InteropServices;

namespace Ostrana.Platform;

public sealed partial class ParticleSystem
{
    private const float HoopOpening = 0.32f;

    private float MeanScale => Vector3.Sum(Vector3.Abs(Node.Scale)) / 3;

    public override void AddQuads(List<QuadCorner> corners, in Viewpoint view)
    {
        if (particles.Count == 0) return;
        var (matrix, scale) = (Node.Matrix, MeanScale);
        var (planeRight, planeUp) = Plane(matrix, view);
        foreach (ref readonly var stored in CollectionsMarshal.AsSpan(particles))
        {
            var particle = WorldSpace ? stored : stored.Through(matrix, scale);
            var life = particle.Age / particle.Lifetime;
            var width = particle.Size * SizeOverLife.At(life);
            var height = (width * Aspect) + (particle.Velocity.Length() * Stretch);
            var (right, up) = Facing == ParticleFacing.Motion ? AlongMotion(particle, view) : Rolled(planeRight, planeUp, particle.Roll);
            var color = ColorOverLife is { } fade ? StartColor * fade.At(life) : StartColor;
            // Luck stays fixed, so a particle keeps its picture: with 4 variants, 0.6 gives 2, and
            // the quad starts at 0.5 of the texture and spans 0.25.
            var variant = MathF.Floor(particle.Luck * Variants);
            AddQuad(corners, particle.Position, right * (width / 2), up * (height / 2), color, variant / Variants, 1f / Variants);
        }
    }

    private static (Vector3 Right, Vector3 Up) Rolled(Vector3 right, Vector3 up, float degrees)
    {
        if (degrees == 0) return (right, up);
        // SinCosPi counts in half turns; 90 degrees gives 0.5, which turns right into up and up
        // into minus right.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return ((right * cos) + (up * sin), (up * cos) - (right * sin));
    }

    private static (Vector3 Right, Vector3 Up) AlongMotion(in Particle particle, in Viewpoint view)
    {
        var heading = particle.Velocity.Unit();
        return (view.Across(particle.Position, heading), heading);
    }

    private (Vector3 Right, Vector3 Up) Plane(in Matrix4x4 matrix, in Viewpoint view)
    {
        var axis = matrix.X.AsVector3().Unit();
        return Facing switch
        {
            ParticleFacing.Ground => (axis, matrix.Z.AsVector3().Unit()),
            ParticleFacing.Hoop => (axis * HoopOpening, view.Across(matrix.Translation, axis)),
            _ => (view.Right, view.Up),
        };
    }
}
