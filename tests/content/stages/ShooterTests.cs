/*
 * Opens one stage from each of three worlds and sets the fighter down before each sideways shooter
 * in turn. A shooter passes when a shot appears within two seconds and flies towards the side its
 * collider looks to.
 */
namespace Ostrana.Tests;

// The stages' shooting traps, each with the fighter set down in front of it.
public class ShooterTests
{
    public static TheoryData<string, int> Stages() => new()
    {
        { TempleGate.Plan.Scene, 1 },
        { Rooftops.Plan.Scene, 0 },
        { Forge.Plan.Scene, 2 },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_sideways_shooter_sees_the_fighter_on_the_side_it_faces_and_fires_at_him(string scene, int world)
    {
        using var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.mundoSeleccionado) = (true, true, true, GameMode.Stages, world);
        game.Open(scene);
        game.Until(() => !warrior.Twarrior.salud.muerto, 10);
        var player = warrior.Twarrior;
        var shooters = game.World.Scenes.All<actionTraps>().Where(trap => trap.enemigo && !trap.Node.Name.StartsWith("spitter", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(shooters);

        foreach (var shooter in shooters)
        {
            // In front of it is where its eye looks.
            var front = Math.Sign(shooter.Node.ToWorld(shooter.Node.Require<BoxCollider>().Center).X - shooter.Node.X);
            // With a shooter at 10 and its collider's centre at 12, front is 1 and the fighter
            // stands at 11.5.
            player.Node.Position = new Vector3(shooter.Node.X + (front * 1.5f), shooter.Node.Y + 0.3f, shooter.Node.Z);
            Assert.True(game.Within(2, () => Shots().Any()), $"{shooter.Node.Name} at {shooter.Node.X} did not fire at the fighter in front of it");
            var shot = Shots().First();
            Assert.True(Math.Sign(shot.Require<RigidBody>().Velocity.X) == front, $"{shooter.Node.Name} at {shooter.Node.X} fires away from where it faces");
            game.Wait(3.5f);
            // Shots still in the air are put away, or the next shooter would be credited with
            // them. The list is copied first because switching a shot off changes what Shots
            // finds.
            foreach (var left in Shots().ToList()) left.Active = false;
        }

        // Searches the scene anew each time it is walked through, so the wait above sees shots as
        // they appear.
        IEnumerable<Node> Shots() => game.World.Scenes.All<basicEnemiePoder>().Select(shot => shot.Node).Where(node => node.ActiveInScene);
    }
}
