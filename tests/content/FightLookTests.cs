/*
 * Checks what a player sees of a fight and its menus: ground shadows, the best survival score,
 * touch pads near the feet and the fading combo plate. Each test opens a game of its own, moves it
 * on by keys, bot or direct calls, and measures the live nodes. The running objects are reached
 * through static instances, so these are read only once the game exists. Footprint reduces a
 * shadow to three numbers by asking it for the quad it would draw.
 */
namespace Ostrana.Tests;

public sealed class FightLookTests
{
    [Fact]
    public void Both_fighters_stand_on_a_soft_shadow_that_shrinks_and_pales_as_one_jumps()
    {
        using var game = CatalogueFight.Versus(player: 0, rival: 1, seed: 5);
        var us = warrior.Twarrior;
        var shadows = new[] { us, player2Manipulator.player2.warior }.Select(fighter => fighter.Node.GetInChildren<GroundShadow>()!).ToArray();
        // Measured before the jump key goes down, as the yardstick for the shadow in the air.
        var standing = Footprint(shadows[0]);
        Assert.All(shadows, shadow => Assert.InRange(Footprint(shadow).Y, Arena.Floor, Arena.Floor + 0.05f));
        Assert.InRange(standing.Width, 0.7f, 1.3f);

        var floorY = us.Node.Position.Y;
        game.Hold(Key.A, 0.1f);
        // The wait ends as soon as the fighter is over one unit up, so the next footprint is taken
        // in mid-jump and not after landing.
        game.Until(() => us.Node.Position.Y > floorY + 1, 2);
        var risen = Footprint(shadows[0]);

        Assert.InRange(risen.Y, Arena.Floor, Arena.Floor + 0.05f);
        Assert.True(risen.Width < standing.Width * 0.8f, $"{risen.Width} against {standing.Width} standing");
        Assert.True(risen.Alpha < standing.Alpha, $"{risen.Alpha} against {standing.Alpha} standing");
    }

    [Theory]
    [InlineData(Game.Difficulty.Normal, "-1620-")]
    [InlineData(Game.Difficulty.Hard, "-40-")]
    public void The_survival_panel_shows_the_best_score_of_its_difficulty_however_it_is_opened(int difficulty, string shown)
    {
        using var game = Playtest.Of(scene => MainScene.Build(scene, everyMode: true));
        // Both scores are filled with different values before the menu scene opens, so a panel
        // that reads the wrong difficulty's score shows the wrong text.
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.puntuacionMaxima, app.puntuacionMaximaHard, app.dificultHardMode) = (true, 1620, 40, difficulty);
        game.Open("test");
        game.Wait(0.5f);
        var menu = game.World.Scenes.All<cargarEscenna>().Single();

        // The panel is switched on directly, without any menu button, so the text must come from
        // the panel's own activation.
        menu.objeto!.Active = true;
        game.Frames();

        Assert.Equal(shown, menu.maxScore!.Text);
    }

    /// <summary>A brawl draws the zoom in as close as it goes, where the feet come lowest on the screen.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void In_a_brawl_the_on_screen_pads_stay_clear_of_both_fighters_feet(int seed)
    {
        using var game = Playtest.FirstFightOfARun(seed: seed);
        var fighters = new[] { warrior.Twarrior.Node, Instance<player2Manipulator>.Current!.warior.Node };
        var pads = game.World.Scenes.All<HoldButton>().ToList();
        var (covered, seen) = (0, 0);
        for (var frame = 0; frame < Playtest.FramesIn(30); frame++)
        {
            game.Bot(1f / 60);
            var lens = Camera.Main!;
            foreach (var fighter in fighters)
            {
                // A fighter whose left foot cannot be found is skipped and does not count as seen.
                if (fighter.Find(Bone.LeftFoot.Path()) is null) continue;
                seen++;
                var feet = new[] { Bone.LeftFoot, Bone.RightFoot }.Select(foot => lens.WorldToViewport(fighter.Find(foot.Path())!.ToWorld(Vector3.Zero)));
                // Viewport positions run from 0 to 1, while the pads are tested from the screen's
                // centre: 0.75 across a width of 1280 becomes 320. A look counts once, even with
                // both feet covered, and pads that are not running are ignored.
                if (feet.Any(foot => pads.Any(pad => pad.IsRunning && pad.Contains(new Vector2((foot.X - 0.5f) * Screen.Width, (foot.Y - 0.5f) * Screen.Height))))) covered++;
            }
        }

        // Needed first, because with nothing seen the next check would pass as 0 <= 0.
        Assert.True(seen > 0, "no fighter was seen");
        // Whole-number division allows one look in a hundred: 36 of 3600, and none at all below
        // 100.
        Assert.True(covered <= seen / 100, $"a pad covered a fighter's foot in {covered} of {seen} looks");
    }

    [Fact]
    public void The_combo_s_plate_fades_out_with_the_points_written_on_it()
    {
        using var game = VersusSceneFixture.Open();
        var meters = healthBar.healthB;
        var plate = meters.comboPnl!.Find("plate")!.Require<Image>();
        meters.ShowCombo(3, restart: true);
        game.Wait(0.3f);
        Assert.Equal(1, plate.Color.A);

        meters.deshabilitarComBoPanel(90);
        game.Wait(1.4f);

        // Read late in the fade, when a plate left behind would still be opaque beside its fading
        // text.
        Assert.InRange(plate.Color.A, 0, 0.3f);
        Assert.Equal(meters.comboPanel!.Color.A, plate.Color.A, 0.02f);
    }

    /// <summary>The shadow's width across, its height and its opacity, as it would be drawn now.</summary>
    private static (float Width, float Y, float Alpha) Footprint(GroundShadow shadow)
    {
        List<QuadCorner> corners = [];
        shadow.AddQuads(corners, default);
        // One quad is expected, and its first corner's alpha stands for the whole shadow.
        Assert.Equal(4, corners.Count);
        var xs = corners.Select(corner => corner.Position.X).ToArray();
        return (xs.Max() - xs.Min(), corners.Average(corner => corner.Position.Y), corners[0].Color.A);
    }
}
