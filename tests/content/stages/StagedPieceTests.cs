/*
 * Checks scenery that acts by itself: crates that drop and smash, shoppers who run off, and a
 * ladle that pours as it travels. The tests find their piece by node name, including pieces that
 * are still switched off, and follow it through position and active state. The crates and the
 * shoppers are tried with a fighter whom Put sets down nearby, whereas the ladle is only watched
 * frame by frame for 30 seconds.
 */
namespace Ostrana.Tests;

/// <summary>The staged moments that no enemy or trap calls on: things to smash, a fleeing crowd, a pouring ladle.</summary>
[Collection(nameof(StagePlayTests))]
public class StagedPieceTests
{
    [Fact]
    public void Crates_come_down_behind_the_fighter_at_a_fighting_ground_stop_him_walking_and_smash_when_he_is_knocked_into_them()
    {
        using var game = Playtest.Stage("stage1-1", seed: 1);
        var crates = game.World.Scenes.All<specialObjects>(includeInactive: true).First(thing => thing.Node.Parent!.Name == "stacked crates");
        var (thing, burst, group) = (crates.Node, crates.polvo, crates.Node.Parent!);
        Assert.False(group.Active);
        // The detector that switches the crates on stands further right than they do, so a fighter
        // going right has already passed them when they drop.
        Assert.Contains(game.World.Scenes.All<detector>(), cue => cue.objetos.Contains(group) && cue.Node.X > group.X);

        var fighter = warrior.Twarrior.Node;
        game.Wait(2);
        Put(game, fighter, group.Position + new Vector3(1.6f, 0.1f, 0));
        // Switched on by hand in place of the detector, which leaves the fighter at the spot
        // chosen for him.
        group.Active = true;
        game.Wait(1);
        // Height zero within the group means that the crate has come down to the group's own
        // level.
        Assert.Equal(0, thing.LocalPosition.Y, 0.01f);

        game.Hold(Key.Left, 1.5f);
        Assert.True(thing.Active);
        // He starts 1.6 to the right of the group and must end 0.3 to 1.2 right of the crate:
        // nearer than he began, but not through it.
        Assert.InRange(fighter.X, thing.X + 0.3f, thing.X + 1.2f);

        Put(game, fighter, group.Position + new Vector3(1.6f, 0.6f, 0));
        // The struck flag and the speed together make this a knock rather than a walk. The speed
        // has to be set after Put, which clears it.
        warrior.Twarrior.salud.golpeado = true;
        fighter.Require<RigidBody>().Velocity = new Vector3(-7, 1, 0);
        game.Until(() => !thing.Active, 1);
        Assert.True(burst.Active);
        Assert.Equal(thing.Position.X, burst.Position.X, 0.01f);
        Assert.True(burst.GetAllInChildren<ParticleSystem>().All(system => system.Count > 0), "the dust and the chips fly");
    }

    /// <summary>A ground's shoppers scatter as the fighter comes up, and each is out of the picture by the time he goes.</summary>
    [Fact]
    public void The_night_markets_shoppers_scatter_both_ways_as_the_fighter_comes_up_and_are_gone_once_out_of_sight()
    {
        using var game = Playtest.Stage("stage1-3", seed: 1);
        var crowd = game.World.Scenes.Roots.Where(root => root.Name == "shoppers").ElementAt(1);
        var shoppers = crowd.Children.ToArray();
        var fighter = warrior.Twarrior.Node;
        game.Wait(2);
        // Set down 5.5 short of the crowd, where it must still be inactive; the walk that follows
        // is what calls it up.
        Put(game, fighter, new Vector3(crowd.X - 5.5f, fighter.Y, 0.7f));
        Assert.False(crowd.Active);

        game.Hold(Key.Right, 1.2f);
        Assert.True(crowd.Active, $"fighter {fighter.Position} crowd {crowd.Position}");
        // Taken once the crowd is running, so the comparison a second later shows that each
        // shopper moved by more than half a unit.
        var starts = shoppers.Select(shopper => shopper.X).ToArray();
        game.Wait(1);
        Assert.Contains(shoppers, shopper => shopper.X < crowd.X - 3);
        Assert.Contains(shoppers, shopper => shopper.X > crowd.X + 3);
        Assert.All(shoppers.Zip(starts), pair => Assert.NotEqual(pair.First.X, pair.Second, 0.5f));

        var camera = Camera.Main!.Node;
        var seen = new Dictionary<Node, float>();
        game.Until(() =>
        {
            // Overwritten for as long as a shopper is active, so what remains is the distance at
            // which he was last seen, and that must be more than 7.
            foreach (var shopper in shoppers.Where(shopper => shopper.Active)) seen[shopper] = Math.Abs(shopper.X - camera.X);
            return shoppers.All(shopper => !shopper.Active);
        }, 5);
        Assert.All(seen.Values, away => Assert.True(away > 7, $"a shopper went {away} from the camera"));
    }

    [Fact]
    public void The_forges_ladle_runs_between_its_buffers_and_burns_only_while_it_pours()
    {
        using var game = Playtest.Stage("stage3-5", seed: 1);
        var works = game.World.Scenes.Roots.First(root => root.Name == "overhead ladle");
        var (ladle, stream, pour) = (works.Find("ladle")!, works.Find("ladle/parti1")!.Require<ParticleSystem>(), works.Find("ladle/pour")!);
        var (near, far) = (works.Find("near buffer")!.X, works.Find("far buffer")!.X);
        // The extremes start reversed, so the first frame replaces both with the ladle's real
        // place.
        var (lowest, highest, pouring, dry, astray) = (float.MaxValue, float.MinValue, 0, 0, 0);
        for (var frame = 0; frame < Playtest.FramesIn(30); frame++)
        {
            game.Frames();
            (lowest, highest) = (Math.Min(lowest, ladle.X), Math.Max(highest, ladle.X));
            if (pour.Active) pouring++;
            else dry++;
            // Counts frames in which only one of stream and burn is on; 2 * 30 / 4 allows 15 of
            // them over the whole run.
            if (pour.Active != stream.IsPlaying) astray++;
        }

        // The stream and the burn start and stop together, give or take the frame on which each hears of it.
        Assert.True(astray <= 2 * 30 / 4, $"{astray} frames of stream without burn or burn without stream");

        // The ladle has to come within 0.5 of each buffer, or it does not use its whole run, and
        // may overshoot by no more than 0.1.
        Assert.InRange(lowest, near - 0.1f, near + 0.5f);
        Assert.InRange(highest, far - 0.5f, far + 0.1f);
        // The cast keeps the division from being done in whole numbers: 720 pouring frames of 1800
        // give 0.4, where integers would give 0.
        Assert.InRange(pouring / (float)(pouring + dry), 0.3f, 0.6f);
    }

    /// <summary>The camera's walls would sweep a fighter put down far from it, so the camera comes along.</summary>
    private static void Put(Playtest game, Node fighter, Vector3 at)
    {
        // Moved by the same distance as the fighter and before him, since his old position is
        // needed to work that distance out.
        Camera.Main!.Node.Position += new Vector3(at.X - fighter.X, 0, 0);
        fighter.Position = at;
        fighter.Require<RigidBody>().Velocity = Vector3.Zero;
        game.Frames(2);
    }
}
