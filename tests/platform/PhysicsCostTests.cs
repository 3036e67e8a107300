using System.Diagnostics;
using Xunit.Abstractions;

namespace Ostrana.Tests;

public sealed class PhysicsCostTests(ITestOutputHelper output)
{
    [Fact]
    public void A_hundred_upright_capsules_on_a_floor_settle_and_step_cheaply()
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

        // Long enough for the compiler to have optimised the engine's code, which a short run measures unoptimised.
        for (var frame = 0; frame < 1200; frame++) world.RunFrame();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        const int Measured = 600;
        for (var frame = 0; frame < Measured; frame++) world.RunFrame();
        var perStep = clock.Elapsed.TotalMilliseconds / Measured;
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Measured;
        output.WriteLine($"100 capsules: {perStep:F3} ms and {bytes} bytes a step");

        Assert.All(crowd, node => Assert.Equal(0, node.Y, 0.02f));
        Assert.True(perStep < 1.5, $"{perStep:F3} ms a step");
    }
}
