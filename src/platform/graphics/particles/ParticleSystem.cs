/*
 * Keeps a list of particles that each settled frame ages, moves and adds to, and that the drawing
 * code reads. Begin resets the emission clock, then Simulate first moves what exists and
 * afterwards emits from the rate and any burst due. Particles are stored in node space or world
 * space as WorldSpace says, so birth and drawing must agree on it.
 */
using System.Runtime.InteropServices;

namespace Ostrana.Platform;

/// <summary>Emits and draws particles. Playing, stopping and clearing also reach the systems below it unless told not to.</summary>
public sealed partial class ParticleSystem : QuadRenderer
{
    private const int MostParticles = 2000;
    private const int PrewarmSteps = 30;

    private readonly List<Particle> particles = [];

    /// <summary>
    /// Seconds into the current Duration; below 0 while the delay runs.
    /// </summary>
    [NotCopied]
    private float clock;

    /// <summary>
    /// Particles due but not yet born. The fraction carries over: a rate of 10 at 0.016 s adds 0.16
    /// a step, so the first appears on the seventh.
    /// </summary>
    [NotCopied]
    private float owed;

    [NotCopied]
    private bool burstDue;

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    /// <summary>Starts it, or starts a one-off effect again. A loop that is playing just goes on.</summary>
    public void Play(bool withChildren = true) => Reach(withChildren, static system => system.Begin());

    /// <summary>Stops emitting; the particles that there are live out their time.</summary>
    public void Stop(bool withChildren = true) => Reach(withChildren, static system => system.IsPlaying = false);

    public void Clear(bool withChildren = true) => Reach(withChildren, static system => system.particles.Clear());

    /// <summary>Moves the system on by itself, as a frame does; for pictures of trees outside the world.</summary>
    public void Simulate(float seconds, RandomSource random)
    {
        // Comes before the playing check, so that particles still age and die after Stop. Newborns
        // first move in the next step.
        Move(seconds);
        if (!IsPlaying) return;
        clock += seconds;
        if (clock < 0) return;

        owed += (Rate * seconds) + (burstDue ? Burst : 0);
        burstDue = false;
        // The debt is paid down even when nothing may be added, so no backlog bursts out once
        // emitting resumes or room appears.
        for (; owed >= 1; owed--)
        {
            if (Emitting && particles.Count < MostParticles) particles.Add(NewParticle(random));
        }

        // The overshoot is kept, so loops don't drift: at 1.02 with a duration of 1 the clock goes
        // on from 0.02. A one-off stops playing here.
        if (clock < Duration) return;
        (clock, burstDue, IsPlaying) = (clock - Duration, true, Looping);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Begin();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        particles.Clear();
    }

    protected internal override void OnSettled()
    {
        if (Time.Delta > 0) Simulate(Time.Delta * SimulationSpeed, Dice.Looks);
    }

    private static void ReachBelow(Node node, Action<ParticleSystem> act)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem system) act(system);
        }

        for (var i = 0; i < node.Children.Count; i++) ReachBelow(node.Children[i], act);
    }

    /// <summary>
    /// With children, the walk starts at this system's own node, so it reaches this system as one
    /// of the components there, along with any others beside it.
    /// </summary>
    private void Reach(bool withChildren, Action<ParticleSystem> act)
    {
        if (withChildren) ReachBelow(Node, act);
        else act(this);
    }

    private void Begin()
    {
        // A one-off restarts even in mid-play, and its existing particles stay.
        if (IsPlaying && Looping) return;
        (IsPlaying, clock, owed, burstDue) = (true, -Delay, 0, true);
        if (!Prewarm) return;
        // Outside a running world the fixed seed gives the same prewarmed picture each time.
        var random = IsRunning ? Dice.Looks : new RandomSource(1);
        // Covers the longest lifetime in equal steps: 3 s makes 30 steps of 0.1 s. A delay uses up
        // part of that time.
        for (var i = 0; i < PrewarmSteps; i++) Simulate(Lifetime.Max / PrewarmSteps, random);
    }

    /// <summary>
    /// Packs survivors to the front of the list in order as it goes; kept never passes the particle
    /// being read, so none is overwritten unread.
    /// </summary>
    private void Move(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        // Exponential, so the loss doesn't depend on step length: a drag of 1 leaves about 37% of
        // the speed after a second, however it is divided.
        var damping = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity = (particle.Velocity + (Gravity * seconds)) * damping;
            particle.Position += particle.Velocity * seconds;
            // Luck shifts the phase so that particles don't sway in unison. Only the position
            // changes, so stretch and motion facing don't see the sway.
            if (Flutter > 0) particle.Position.X += MathF.Sin((particle.Age * 2.5f) + (particle.Luck * MathF.Tau)) * Flutter * seconds;
            particle.Roll += particle.Spin * seconds;
            all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    private Particle NewParticle(RandomSource random)
    {
        var place = PlaceInShape(random);
        // The direction comes from the place before Extent scales it, so a flattened shape still
        // throws particles out as the round one would.
        var particle = new Particle
        {
            Position = place * Extent,
            Velocity = (place.Unit() * Speed.Draw(random)) + Drift,
            Lifetime = Lifetime.Draw(random),
            Size = Size.Draw(random),
            Roll = Roll.Draw(random),
            Spin = Spin.Draw(random),
            Luck = random.Next(),
        };
        return WorldSpace ? particle.Through(Node.Matrix, MeanScale) : particle;
    }

    private Vector3 PlaceInShape(RandomSource random)
    {
        var (sin, cos) = float.SinCosPi(random.Next() * 2);
        return Shape switch
        {
            EmitterShape.Shell => random.InUnitBall().Unit(),
            EmitterShape.Ring => new Vector3(cos, 0, sin),
            EmitterShape.Wheel => new Vector3(cos, sin, 0),
            EmitterShape.Box => new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)),
            _ => random.InUnitBall(),
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Roll;
        public float Spin;

        /// <summary>A number from 0 to 1 that it keeps for life.</summary>
        public float Luck;

        /// <summary>
        /// Returns a converted copy. TransformNormal leaves out the translation, as a velocity must
        /// turn and scale with the node but not shift by its position.
        /// </summary>
        public readonly Particle Through(in Matrix4x4 matrix, float scale) => this with
        {
            Position = Vector3.Transform(Position, matrix),
            Velocity = Vector3.TransformNormal(Velocity, matrix),
            Size = Size * scale,
        };
    }
}
