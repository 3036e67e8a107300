/*
 * Runs single trap pieces in a small yard and checks what they do to a walker tagged as the
 * player, and what the scene check says of badly filled ones. Yard builds the surroundings and
 * adds the pieces; the walker starts far to the left, and a test sets a trap off by moving it.
 * Results are then read from positions, colliders and rigid bodies after set waits, so those waits
 * depend on the traps' own timing.
 */
namespace Ostrana.Tests;

// The stages' trap pieces on a bare floor, with a body tagged as the player to set them off.
public class TrapPieceTests
{
    [Fact]
    public void A_rock_fall_with_fewer_rocks_than_it_counts_is_reported_and_drops_the_rocks_it_has_one_after_another_and_takes_them_back()
    {
        var fall = TrapPieces.RockFall(new Vector3(0, 0, 0.7f), rocks: 4);
        // A valor of 8 makes the check ask for 9 rocks, one more than the value, while the piece
        // holds 4.
        fall.Require<actionTraps>().valor = 8;
        using var game = Playtest.Of(scene => Yard(scene, fall));
        Assert.Contains(TrapProblems(game), problem => problem.Contains("needs 9 rocks"));

        var rocks = fall.Require<actionTraps>().obstaculos;
        Assert.All(rocks, rock => Assert.True(rock.Require<RigidBody>().IsKinematic));
        Walker(game).Position = new Vector3(-2.4f, 0.4f, 0.7f);
        game.Wait(0.1f);
        // Kinematic means still held: a tenth of a second after the walker arrives only the first
        // rock has been let go, which shows that they fall in turn.
        Assert.Equal([false, true, true, true], rocks.Select(rock => rock.Require<RigidBody>().IsKinematic));
        game.Wait(4);
        Assert.All(rocks, rock => Assert.False(rock.Require<RigidBody>().IsKinematic));
        Assert.All(rocks, rock => Assert.True(rock.Y < 1, $"{rock.Name} has not come down"));

        // No rubble is left to wall the way: each rock is back on the ledge, held, a while after it landed.
        game.Wait(7);
        Assert.All(rocks, rock => Assert.True(rock.Require<RigidBody>().IsKinematic && rock.Y > 2.5f, $"{rock.Name} is still down"));
        Assert.DoesNotContain(game.Log, entry => entry.Exception is not null);
    }

    [Fact]
    public void A_platform_that_takes_its_ends_from_markers_with_only_one_is_reported_and_turns_at_the_one_it_has()
    {
        var platform = TrapPieces.MovingPlatform(new Vector3(0, 0.5f, 0.7f), 2, reach: 1.5f);
        var marker = new Node("left end") { LocalPosition = new Vector3(-3, 0.5f, 0.7f) };
        var trap = platform.Require<actionTraps>();
        (trap.idAsignarTopesMedianteObjs, trap.obstaculos) = (1, [marker]);
        using var game = Playtest.Of(scene => Yard(scene, platform, marker));
        Assert.Contains(TrapProblems(game), problem => problem.Contains("needs two end markers"));
        // The left end comes from the marker at -3; the right one, for which there is no marker,
        // stays at the platform's own reach, 0 + 1.5.
        Assert.Equal((-3, 1.5f), (trap.topeMin, trap.topeMax));

        var (lowest, highest) = (float.MaxValue, float.MinValue);
        // Watches each frame of the wait, since the turning points would be missed by looking only
        // at the end.
        game.FrameRan += () => (lowest, highest) = (Math.Min(lowest, platform.X), Math.Max(highest, platform.X));
        game.Wait(12);
        // The ranges prove both that the platform gets to each end and that it hardly overshoots:
        // -3 and 1.5 with a small allowance for a frame's travel.
        Assert.InRange(lowest, -3.05f, -2.9f);
        Assert.InRange(highest, 1.4f, 1.55f);
    }

    [Fact]
    public void A_falling_platform_gives_way_under_the_player_and_comes_back_solid_where_it_was()
    {
        var platform = TrapPieces.FallingPlatform(new Vector3(0, 0.8f, 0.7f), 2);
        using var game = Playtest.Of(scene => Yard(scene, platform));
        var start = platform.Position;
        Walker(game).Position = new Vector3(0, 1.6f, 0.7f);
        game.Wait(2.2f);
        Assert.True(platform.Y < start.Y - 0.5f, "it did not drop");

        // Clear of the place where it comes back, which a touch would set shaking again.
        Walker(game).Position = new Vector3(-6, 0.4f, 0.7f);
        game.Wait(5);
        Assert.True(platform.Active);
        // Compared with the position noted before the walker stepped on, so the platform has to
        // return to its exact place and not merely near it.
        Assert.Equal(start, platform.Position);
        Assert.True(platform.Require<BoxCollider>().Enabled);
        Assert.False(platform.Require<actionTraps>().encontrado);
    }

    [Fact]
    public void Safe_pieces_are_ground_and_hazards_hurt_the_player()
    {
        Assert.All([TrapPieces.MovingPlatform(default, 2), TrapPieces.FallingPlatform(default, 2), TrapPieces.BouncePad(default)],
            piece => Assert.Equal((Tags.Suelo, Game.Layers.Ground), (piece.Tag, piece.Layer)));
        var rock = TrapPieces.RockFall(default).Require<actionTraps>().obstaculos[0];
        // The tag that hurts sits on the rock's child \"strike\", not on the rock itself.
        Assert.Equal(Tags.Cenemigo, rock.Find("strike")!.Tag);
        Assert.True(TrapPieces.SpearLauncher(default).Require<actionTraps>().enemigo);
    }

    /// <summary>The application's objects, a floor, the fight's hub that the traps ask about the player, a walker and the pieces.</summary>
    internal static void Yard(Scene scene, params Node[] pieces)
    {
        AppObjects.Build(scene);
        // The box is 1 high around -0.75, so the floor's top is at -0.25. The walker's capsule,
        // 1.2 high around 0.4, ends at -0.2, just above it.
        var floor = scene.Add("floor", new Vector3(0, -0.75f, 0.7f));
        (floor.Tag, floor.Layer) = (Tags.Suelo, Game.Layers.Ground);
        floor.Add(new BoxCollider { Size = new Vector3(40, 1, 6) });
        var hub = scene.Add("fight");
        hub.Add<AudioSource>();
        hub.Add<estadoJuego>();
        scene.Add("pools").Add(new poolObject());
        // At -12 the walker is still over the floor, which spans -20 to 20, but clear of pieces
        // placed near the middle until a test moves it.
        var walker = scene.Add("walker", new Vector3(-12, 0.4f, 0.7f));
        (walker.Tag, walker.Layer) = (Tags.Player, Game.Layers.Player);
        // Without the lock the capsule could tip over when a piece pushes it.
        walker.Add(new RigidBody { Locks = Locks.Rotation });
        walker.Add(new CapsuleCollider { Radius = 0.18f, Height = 1.2f });
        foreach (var piece in pieces) scene.Add(piece);
    }

    internal static Node Walker(Playtest game) => game.World.Scenes.Find("walker")!;

    private static List<string> TrapProblems(Playtest game) =>
        [.. SceneCheck.Problems(game.World).Where(problem => problem.Contains(nameof(actionTraps)))];
}
