/*
 * Checks the collision table that Layers.SetUp writes into the physics world, using real contacts
 * rather than reading the table back. xUnit builds a new instance for each test case, so the
 * constructor applies the table afresh each time. The theory overlaps a trigger and a body and
 * reads what the body's probe recorded, and the last test lets debris fall past a fighter.
 */
namespace Ostrana.Tests;

public sealed class LayersTests : PhysicsFixture
{
    public LayersTests() => Game.Layers.SetUp(Physics);

    /// <summary>
    /// In these rows a side's attack reaches the other side and its attacks but not its own, an
    /// attack box reaches both sides, and harmless things and debris meet only the ground.
    /// </summary>
    [Theory]
    [InlineData(Game.Layers.PlayerAttack, Game.Layers.Rival, true)]
    [InlineData(Game.Layers.PlayerAttack, Game.Layers.RivalAttack, true)]
    [InlineData(Game.Layers.PlayerAttack, Game.Layers.Player, false)]
    [InlineData(Game.Layers.PlayerAttack, Game.Layers.PlayerAttack, false)]
    [InlineData(Game.Layers.RivalAttack, Game.Layers.Player, true)]
    [InlineData(Game.Layers.RivalAttack, Game.Layers.Rival, false)]
    [InlineData(Game.Layers.RivalAttack, Game.Layers.RivalAttack, false)]
    [InlineData(Game.Layers.AttackBox, Game.Layers.Player, true)]
    [InlineData(Game.Layers.AttackBox, Game.Layers.Rival, true)]
    [InlineData(Game.Layers.AttackBox, Game.Layers.AttackBox, true)]
    [InlineData(Game.Layers.Harmless, Game.Layers.Player, false)]
    [InlineData(Game.Layers.Harmless, Game.Layers.Rival, false)]
    [InlineData(Game.Layers.Harmless, Game.Layers.AttackBox, false)]
    [InlineData(Game.Layers.Harmless, Game.Layers.PlayerAttack, false)]
    [InlineData(Game.Layers.Harmless, Game.Layers.Harmless, false)]
    [InlineData(Game.Layers.Harmless, Game.Layers.Ground, true)]
    [InlineData(Game.Layers.Debris, Game.Layers.Ground, true)]
    [InlineData(Game.Layers.Debris, Game.Layers.Default, false)]
    [InlineData(Game.Layers.Debris, Game.Layers.Player, false)]
    [InlineData(Game.Layers.Debris, Game.Layers.Debris, false)]
    public void An_attack_touches_only_what_its_layer_may_reach(int attack, int target, bool touches)
    {
        var box = World.Scenes.Add(new Node("attack") { Layer = attack }).Add(new BoxCollider { IsTrigger = true });
        // Both stand at the origin and gravity is off, so they overlap from the start and only the
        // layers can keep them apart.
        var body = Body("target", Vector3.Zero, new SphereCollider { Radius = 0.3f }, target, new RigidBody { UseGravity = false });
        Frames(2);
        Assert.Equal(touches ? "enter attack" : "", body.Require<Probe>().Taken());
        Assert.True(box.Enabled);
    }

    [Fact]
    public void Debris_falls_through_a_fighter_and_rests_on_the_ground()
    {
        Floor(Game.Layers.Ground);
        // The fighter's sphere fills heights 0 to 1 right under the debris, and being kinematic it
        // stays there. A collision would leave the debris near 1.1 instead of at its own radius,
        // 0.1.
        Body("fighter", new Vector3(0, 0.5f, 0), new SphereCollider { Radius = 0.5f }, Game.Layers.Player, new RigidBody { IsKinematic = true });
        var debris = Body("debris", new Vector3(0, 2, 0), new SphereCollider { Radius = 0.1f }, Game.Layers.Debris);
        Frames(90);
        Assert.Equal(0.1f, debris.Y, 0.02f);
    }
}
