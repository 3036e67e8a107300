/*
 * Places a fighter and two trigger boxes, one on its own side's attack layer and one on the
 * rival's, in the game's world without giving any a position, and lets a Listener on the fighter
 * record whose trigger reaches it.
 */
namespace Ostrana.Tests;

public class LaunchTests
{
    [Fact]
    public void The_game_world_keeps_a_sides_attacks_off_its_own_fighter()
    {
        using var game = new Playtest();
        var scenes = game.World.Scenes;
        var fighter = scenes.Add(new Node("fighter") { Layer = Game.Layers.Player }.With(new RigidBody { UseGravity = false }, new SphereCollider()));
        var own = scenes.Add(new Node("own blast") { Layer = Game.Layers.PlayerAttack }).Add(new BoxCollider { IsTrigger = true });
        var rivals = scenes.Add(new Node("rival's blast") { Layer = Game.Layers.RivalAttack }).Add(new BoxCollider { IsTrigger = true });
        var heard = new List<string>();
        fighter.Add(new Listener(heard));
        game.Frames(2);
        Assert.Equal(["rival's blast"], heard);
        // Both boxes must still be enabled, so that the own blast's silence is owed to its layer
        // and not to a collider switched off.
        Assert.True(own.Enabled && rivals.Enabled);
    }

    private sealed class Listener(List<string> heard) : Component
    {
        protected override void OnTriggerEnter(Collider other) => heard.Add(other.Name);
    }
}
