/*
 * Tests the things in a stage that stand in the fighter's way or hurt him: a crate, fallen rock
 * and an ember seam. Crate and rock are both the first prop of their stage, block the way until
 * their health is gone, and must then free it for enemies' path-finding as well as for the body.
 * The seam is tested by exact frame counts, since its burns depend on a counter and not on time.
 */
namespace Ostrana.Tests;

[Collection(nameof(StagePlayTests))]
public class StagePropTests
{
    /// <summary>
    /// Takes the first child of the props root, so the tests depend on the order in which a stage
    /// lists its props.
    /// </summary>
    private static danhoCosas FirstProp(Playtest game) => game.World.Scenes.Roots.First(root => root.Name == "props").Children[0].Require<danhoCosas>();

    [Fact]
    public void A_crate_on_the_fighters_line_stops_him_until_his_blows_break_it_and_its_pieces_fly_drop_and_go()
    {
        using var game = Playtest.Stage("stage1-1", seed: 1);
        var crate = FirstProp(game);
        var pieces = crate.cuerpos;
        game.Wait(2);
        game.Hold(Key.Right, 4);
        Assert.InRange(warrior.Twarrior.Node.X, crate.Node.X - 1.2f, crate.Node.X - 0.5f);
        Assert.All(pieces, piece => Assert.Same(crate.Node, piece.Parent));

        // Forty blows are the limit, so a crate that takes no harm fails the check below instead
        // of looping forever.
        for (var blow = 0; blow < 40 && !crate.stopDanho; blow++)
        {
            game.Hold(Key.S);
            game.Wait(0.2f);
        }

        Assert.True(crate.stopDanho, $"the crate stands with {crate.salud} health");
        Assert.False(crate.Node.Find("footprint")!.Require<NavObstacle>().IsRunning);
        // The pieces must leave the crate and stop being kinematic, or they would stay with it
        // instead of flying off.
        Assert.All(pieces, piece => Assert.Null(piece.Parent));
        var flying = pieces.Count(piece => !piece.Require<RigidBody>().IsKinematic);
        Assert.Equal(pieces.Length, flying);

        game.Wait(9);
        Assert.All(pieces, piece => Assert.False(piece.Active));
        Assert.False(crate.Node.Active);
        game.Hold(Key.Right, 1.5f);
        Assert.True(warrior.Twarrior.Node.X > crate.Node.X + 0.5f);
    }

    [Fact]
    public void Fallen_rock_closes_the_mine_to_enemies_and_fighter_alike_and_a_beam_clears_it_at_once()
    {
        using var game = Playtest.Stage("stage3-3", seed: 1);
        var rock = FirstProp(game);
        Assert.Equal("fallen rock", rock.Node.Name);
        var beyond = scennariosToDo.scenario.firstEnemigos[0];
        // The enemy is put on the far side of the rock from the fighter, so its only way to him
        // leads through it and the path stays partial.
        beyond.Position = new Vector3(rock.Node.X + 2, beyond.Position.Y, 0.7f);
        var walker = beyond.Require<NavAgent>();
        walker.Enabled = true;
        walker.Destination = warrior.Twarrior.Node.Position;
        Assert.Equal(PathStatus.PathPartial, walker.Status);

        rock.saludr(5000);
        // No frame runs between the blow and this check, so the way must open within the call
        // itself.
        Assert.Equal(PathStatus.PathComplete, walker.Status);
        Assert.True(rock.Node.Require<BoxCollider>().IsTrigger);
    }

    [Fact]
    public void An_ember_seam_burns_the_fighter_once_every_fifty_steps_he_stands_in_it_and_keeps_count_while_he_is_out()
    {
        using var game = Playtest.Stage("stage3-3", seed: 1);
        var seam = game.World.Scenes.All<colisionContinua>().MinBy(zone => zone.Node.X)!;
        foreach (var prop in game.World.Scenes.All<danhoCosas>()) prop.Node.Active = false;
        var meters = healthBar.healthB;
        var fighter = warrior.Twarrior.Node;
        game.Wait(2);

        // The camera's walls would sweep a fighter put down far from it, so the camera comes along.
        var camera = Camera.Main!.Node;
        // The camera must move first: its shift is worked out from the fighter's old place, and
        // would come to nothing once he stood at the new one.
        camera.Position += new Vector3(seam.Node.X - 3 - fighter.X, 0, 0);
        fighter.Position = fighter.Position with { X = seam.Node.X - 3 };
        game.Wait(1);
        game.Down(Key.Right);
        game.Until(() => fighter.X > seam.Node.X - 0.3f, 5);
        game.Up(Key.Right);
        game.Wait(0.3f);
        Assert.True(Math.Abs(fighter.X - seam.Node.X) < 0.9f, $"the fighter at {fighter.Position}, the seam at {seam.Node.Position}, {string.Join(" ", game.World.Scenes.All<colisionContinua>().Select(z => z.Node.X))}");

        var (steps, full) = (seam.veces, meters.saludDisminuir);
        // Runs up to the fiftieth step: with 18 already counted, 32 more bring the first burn. The
        // next 49 must cost nothing, and the one after them the same again.
        game.Frames(50 - steps);
        var burn = full - meters.saludDisminuir;
        Assert.True(burn > 1, $"lost {burn} in {seam.veces} steps");
        game.Frames(49);
        Assert.Equal(burn, full - meters.saludDisminuir, 0.01f);
        game.Frames(1);
        Assert.Equal(2 * burn, full - meters.saludDisminuir, 0.01f);

        game.Hold(Key.Left, 1.2f);
        // Read once he has walked out. The count must then stand still, neither running on nor
        // going back to zero.
        var counted = seam.veces;
        game.Wait(1);
        Assert.Equal(counted, seam.veces);
    }
}
