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

        // The engine's code allocates until the compiler has optimised it, which it does in the background, and later the
        // busier the machine is: once the bodies have settled, warm up until a stretch of steps allocates nothing, or long
        // past any reasonable wait. The time is only reported: speed is measured by the bench, where nothing else shares
        // the machine.
        const int Measured = 600;
        for (var frame = 0; frame < 1200; frame++) world.RunFrame();
        for (var stretch = 0; stretch < 40 && AllocatedOver(world, Measured) > 0; stretch++)
        {
        }

        var clock = Stopwatch.StartNew();
        var bytes = AllocatedOver(world, Measured);
        output.WriteLine($"100 capsules: {clock.Elapsed.TotalMilliseconds / Measured:F3} ms a step, {bytes} bytes in {Measured} steps");

        Assert.All(crowd, node => Assert.Equal(0, node.Y, 0.02f));
        Assert.Equal(0, bytes);
    }

    private static long AllocatedOver(World world, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++) world.RunFrame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
