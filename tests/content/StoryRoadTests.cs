namespace Ostrana.Tests;

// The story played as a player plays it: through the real screens, with the keys alone, the bot fighting each stage and
// each world's boss in turn. The runs are long, so they carry a trait of their own and run one at a time.
[Collection(nameof(StagePlayTests))]
[Trait("Road", "Story")]
public class StoryRoadTests
{
    /// <summary>More than any stage's clock, so that a run that stalls ends in a defeat rather than in waiting.</summary>
    private const float StageSeconds = 660;

    private const int MostContinues = 15;

    [Fact]
    public void From_a_new_save_the_bot_plays_every_stage_and_boss_in_order_to_the_story_s_end_and_its_first_figure()
    {
        using var game = StoryPlayed();
        game.PastCardsWithKeys(() => game.CanClick("gallery"), 20);
        game.Choose("gallery");
        game.PastCardsWithKeys(() => game.Scene == SceneNames.CongratulationsScreen && game.CanClick("back"), 20);
        Assert.False(congratulationsScreen.congra!.finalScreen);
        Assert.False(estadoApp.estApp.hardMode);
    }

    [Fact]
    public void Finishing_the_story_with_each_of_the_five_first_fighters_opens_the_hard_mode_in_the_gallery()
    {
        using var game = StoryPlayed();
        var road = new Road(game);

        // Each of the five figures is won by finishing the story with its fighter: the last boss, once more for each.
        for (var fighter = 1; fighter < 5; fighter++)
        {
            game.PastCardsWithKeys(() => game.CanClick("story"), 20);
            game.Choose("story");
            road.Choose(fighter);
            road.Play(world: 2, entry: 6);
            road.Ending(fighter, won: fighter + 1);
        }

        game.PastCardsWithKeys(() => game.CanClick("gallery"), 20);
        game.Choose("gallery");
        game.PastCardsWithKeys(() => game.Scene == SceneNames.CongratulationsScreen && game.CanClick("close"), 30);
        game.Choose("close");
        Assert.True(estadoApp.estApp.hardMode);
        game.Restart();
        Assert.True(estadoApp.estApp.hardMode);
    }

    [Fact]
    public void The_bot_plays_the_first_two_worlds_stage_by_stage_and_boss_by_boss_from_the_choice_of_world_and_stage_with_keys_alone()
    {
        using var game = new Playtest(new PlaytestOptions { Seed = 3 });
        game.Choose("English");
        game.Wait(0.5f);
        var app = estadoApp.estApp;
        (app.tutorial, app.newFunctions, app.idModoDeJuego) = (true, true, GameMode.Stages);
        game.Open(SceneNames.CharacterSelect);

        var road = new Road(game);
        road.PlayWorld(0);
        road.PlayWorld(1);
        Assert.True(app.IsWorldOpen(2), "beating the second world's boss opens no third world");
    }

    /// <summary>From a new save, the menu's story, every stage and boss in order with Nilo, the story's end, and home.</summary>
    private static Playtest StoryPlayed()
    {
        Assert.True(Unbuilt().Count == 0, $"the story cannot be played to its end: {string.Join(", ", Unbuilt())} not built");
        var game = new Playtest(new PlaytestOptions { Seed = 3 });
        try
        {
            game.Choose("English");
            game.Wait(0.5f);
            Assert.True(game.CanClick("story"), "the main menu shows no story");
            game.Choose("story");
            game.Choose("skipTutorial");
            game.Choose("story");
            var road = new Road(game);
            for (var world = 0; world < 3; world++) road.PlayWorld(world);

            // A volley waits 20 to 40 s of flight, so a boss beaten quickly in the air may never fire one; the road must see one.
            Assert.True(road.BossesThatVolleyed > 0, "no boss on the road fired a volley");
            road.Ending(fighter: 0, won: 1);
            Assert.False(estadoApp.estApp.hardMode);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The stages that the story names and no scene builds yet.</summary>
    private static List<string> Unbuilt() =>
        [.. Enumerable.Range(0, 3).SelectMany(world => Enumerable.Range(0, 6).Select(entry => Stages.Name(world, entry))).Where(name => !GameScenes.All.ContainsKey(name))];

    /// <summary>One run of the story: the world and stage choice, each entry fought to a win, and what each boss showed.</summary>
    private sealed class Road(Playtest game)
    {
        public int BossesThatVolleyed { get; private set; }

        public void PlayWorld(int world)
        {
            for (var entry = 0; entry < 7; entry++)
            {
                Assert.True(estadoApp.estApp.IsWorldOpen(world), $"world {world + 1} is still locked when the road reaches it");
                Play(world, entry, showsAll: true);
            }
        }

        /// <param name="showsAll">A boss must show every rung of its ladder and what they bring, as on the story's first run.</param>
        public void Play(int world, int entry, bool showsAll = false)
        {
            var scene = entry == 6 ? SceneNames.BossFightingStage : Stages.Name(world, entry);
            Open(world, entry, scene);
            if (entry == 6) FightBoss(world, showsAll);
            else Win(scene);
            GoOn();
        }

        /// <summary>Picks a fighter on the fighter choice, buying it first where the shop still has it.</summary>
        public void Choose(int fighter)
        {
            var name = Cast.All[fighter].Name;
            game.PastCardsWithKeys(() => game.Scene == SceneNames.CharacterSelect && game.CanClick("next"), 40);
            if (!estadoApp.estApp.Owns(fighter))
            {
                game.Choose("shop");
                game.Choose($"buy{name}");
                game.Choose("yes");
                Assert.True(estadoApp.estApp.Owns(fighter), $"{estadoApp.estApp.points} points do not buy {name}");
                game.PastCardsWithKeys(() => game.CanClick("ok") || game.CanClick("back"), 10);
                if (game.CanClick("ok")) game.Choose("ok");
                if (!game.CanClick(name)) game.Tap(Key.Escape);
            }

            game.Choose(name);
            Assert.Equal(fighter, estadoApp.estApp.idCharacter);
        }

        /// <summary>The story's end: the winner's figure turns to colour, the count of figures won, and home.</summary>
        public void Ending(int fighter, int won)
        {
            game.UntilScene(SceneNames.CongratulationsScreen, 30);
            Assert.True(congratulationsScreen.congra!.finalScreen);
            Assert.True(estadoApp.estApp.StoryFigure(fighter));
            game.PastCardsWithKeys(() => game.CanClick("ok"), 30);
            game.Choose("ok");
            Assert.Contains(game.Texts(), text => text.StartsWith($"you have unlocked {won.ToText()} of 5", StringComparison.Ordinal));
            game.PastCardsWithKeys(() => game.CanClick("ok"), 10);
            game.Choose("ok");
            game.PastCardsWithKeys(() => game.Scene == SceneNames.MainScene);
        }

        /// <summary>From the fighter choice, with the fighter of the last visit standing: on, the world, on, the entry, on.</summary>
        private void Open(int world, int entry, string scene)
        {
            game.PastCardsWithKeys(() => game.Scene == SceneNames.CharacterSelect && game.CanClick("next"), 40);
            game.Choose("next");
            game.Choose($"world{world.ToText()}");
            game.Choose("next");
            Assert.True(game.CanClick($"stage{entry.ToText()}"));
            game.Choose($"stage{entry.ToText()}");
            Assert.Equal(scene, estadoApp.estApp.levelToLoad);
            game.Choose("next");
            game.PastCardsWithKeys(() => game.Scene == scene, 40);
        }

        /// <summary>Plays until the stage is won, taking a continue after each defeat.</summary>
        private void Win(string scene)
        {
            for (var continues = 0; ; continues++)
            {
                game.Until(() => Instance<warrior>.Current is { salud.muerto: false }, 20);
                game.Bot(StageSeconds);
                var results = healthBar.healthB.winLoseScreen;
                Assert.True(results.ActiveInScene, $"{scene}: no result after {StageSeconds} s: {game.StandingEnemies()}");
                if (results.Require<victoryOrLoose>().idResultado == victoryOrLoose.Won) return;
                Assert.True(continues < MostContinues, $"{scene}: lost {continues + 1} times");
                Continue();
            }
        }

        private void FightBoss(int world, bool showsAll)
        {
            game.Until(() => Instance<warrior>.Current is { salud.muerto: false } && stateMachineBoss.bossMachine is not null, 20);
            var seen = new BossSeen(stateMachineBoss.bossMachine.Node.Require<saludBoss>());
            game.FrameRan += seen.Look;
            try
            {
                for (var continues = 0; ; continues++)
                {
                    game.Bot(BossStage.Seconds + 60);
                    var results = healthBar.healthB.winLoseScreen;
                    Assert.True(results.ActiveInScene, $"world {world + 1}'s boss: no result, {seen}");
                    if (results.Require<victoryOrLoose>().idResultado == victoryOrLoose.Won) break;
                    Assert.True(continues < MostContinues, $"world {world + 1}'s boss: lost {continues + 1} times to {Cast.All[estadoApp.estApp.idCharacter].Name}, {seen}");
                    Continue();
                    game.Until(() => Instance<warrior>.Current is { salud.muerto: false }, 20);
                }
            }
            finally
            {
                game.FrameRan -= seen.Look;
            }

            Assert.True(seen.All || !showsAll, $"world {world + 1}'s boss did not show all it has: {seen}");
            if (seen.Volleyed) BossesThatVolleyed++;
        }

        private void Continue()
        {
            game.Choose(victoryOrLoose.ContinueButtonName, 20);
            game.PastCardsWithKeys(() => !healthBar.healthB.winLoseScreen.ActiveInScene && Instance<warrior>.Current is { salud.muerto: false }, 30);
        }

        /// <summary>The results' way on, past the board of daily challenges that a result may bring up.</summary>
        private void GoOn()
        {
            var from = game.Scene;
            for (var left = Playtest.FramesIn(40); game.Scene == from; left--)
            {
                Assert.True(left > 0, $"the results of {from} lead nowhere: {string.Join(", ", game.Buttons())}");
                if (game.MindCards()) continue;
                if (game.CanClick("closeChallenges")) game.Choose("closeChallenges");
                else if (game.CanClick("next")) game.Choose("next");
                else game.Frames();
            }
        }
    }

    /// <summary>
    /// What a boss has been seen to do in its fight: each rung of its ladder and what the rungs bring, flight, a special and
    /// the beam made ready to answer the player's. Whether the beam also fires before the end is up to its timer, and whether
    /// it fires a volley up to its flight's.
    /// </summary>
    private sealed class BossSeen(saludBoss boss)
    {
        private readonly HashSet<int> phases = [];
        private bool flew, volleyed, special, beamReady, beam;

        public saludBoss Boss => boss;

        public bool All => phases.SetEquals(Enumerable.Range(0, 7)) && flew && special && beamReady && boss.muerto;

        public bool Volleyed => volleyed;

        public void Look()
        {
            if (boss.IsDestroyed) return;
            phases.Add(boss.idActivarAtaques);
            var machine = boss.machine;
            flew |= machine.volando;
            volleyed |= boss.bossfly.disparando;
            special |= machine.specialAtack.Enabled;
            beamReady |= boss.superAtackActivated;
            beam |= machine.superAtack.Enabled;
        }

        public override string ToString() =>
            $"phases {string.Join(" ", phases.Order())}, flew {flew}, volleys {volleyed}, special {special}, beam ready {beamReady}, fired {beam}, beaten {boss.muerto}";
    }
}
