using System.Diagnostics;
using Xunit.Abstractions;

namespace Ostrana.Tests;

public sealed class PhysicsCostTests(ITestOutputHelper output)
{
    [Fact]
    public void A_hundred_upright_capsules_on_a_floor_settle_and_step_without_allocating()
    {
        using var world = new World(new WorldOptions());
        world.Log.Written += entry => Assert.Fail(entry.Message);
        world.Scenes.Add(new Node("floor") { Position = new Vector3(0, -0.5f, 0) }.With(new BoxCollider { Size = new Vector3(40, 1, 40) }));
        List<Node> crowd = [];
        for (var i = 0; i < 100; i++)
        {
            var node = new Node($"fighter{i}") { Position = new Vector3((i % 10 * 1.5f) - 7, 1.2f + (i % 3 * 0.2f), (i / 10 * 1.5f) - 7) };
            crowd.Add(world.Scenes.Add(node.With(new RigidBody { Locks = Locks.Rotation }, new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) })));
        }

        // Long enough for the compiler to have optimised the engine's code, which a short run measures unoptimised. The time
        // is only reported: speed is measured by the bench, where nothing else shares the machine.
        for (var frame = 0; frame < 1200; frame++) world.RunFrame();
        // The runtime may still compile or load something on this thread now and then; a step that allocates shows in every
        // window, such a one-off in one only.
        var clock = Stopwatch.StartNew();
        const int Measured = 300, Windows = 4;
        var bytes = long.MaxValue;
        for (var window = 0; window < Windows; window++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Measured; frame++) world.RunFrame();
            bytes = Math.Min(bytes, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        output.WriteLine($"100 capsules: {clock.Elapsed.TotalMilliseconds / (Measured * Windows):F3} ms a step, {bytes} bytes in the leanest {Measured} steps");

        Assert.All(crowd, node => Assert.Equal(0, node.Y, 0.02f));
        Assert.Equal(0, bytes);
    }
}
