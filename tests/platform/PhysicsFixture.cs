/*
 * Gives each physics test a running world: the constructor builds it and turns log entries into
 * failed assertions, and Dispose takes it down. Floor and Body add nodes to its scenes, Frames
 * moves it on, and the Probe that Body attaches gathers contact callbacks for the test to read
 * back.
 */
namespace Ostrana.Tests;

/// <summary>A world with a floor, and a probe that writes down every contact that reaches its object.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected PhysicsFixture()
    {
        World = new World(new WorldOptions());
        World.Log.Written += entry => Assert.Fail(entry.Message);
    }

    protected World World { get; }

    protected PhysicsWorld Physics => World.Physics;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The box is 1 thick with its centre at -0.5, so its top face lies at y = 0 and a unit box at
    /// rest on it has its centre at 0.5.
    /// </summary>
    protected Node Floor(int layer = 0) =>
        World.Scenes.Add(new Node("floor") { Position = new Vector3(0, -0.5f, 0), Layer = layer }.With(new BoxCollider { Size = new Vector3(20, 1, 20) }));

    /// <summary>A dynamic body with a collider on its own node.</summary>
    protected Node Body(string name, Vector3 at, Collider shape, int layer = 0, RigidBody? body = null) =>
        World.Scenes.Add(new Node(name) { Position = at, Layer = layer }.With(body ?? new RigidBody(), shape, new Probe()));

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) World.RunFrame();
    }

    /// <summary>Notes the contacts that its object hears of, as "enter other".</summary>
    protected sealed class Probe : Component
    {
        public List<string> Heard { get; } = [];

        public List<Collision> Hits { get; } = [];

        /// <summary>
        /// Counts trigger and collision stays together.
        /// </summary>
        public int Stays { get; private set; }

        /// <summary>
        /// Empties the list as it reads, so a second call returns just what came after the first.
        /// Hits and Stays are kept.
        /// </summary>
        public string Taken()
        {
            var heard = string.Join(", ", Heard);
            Heard.Clear();
            return heard;
        }

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");

        protected override void OnCollisionStay(Collision collision) => Stays++;

        protected override void OnCollisionEnter(Collision collision)
        {
            Heard.Add($"hit {collision.Other.Name}");
            Hits.Add(collision);
        }

        protected override void OnCollisionExit(Collision collision) => Heard.Add($"part {collision.Other.Name}");
    }
}
