/*
 * Plays the versus tutorial with real keys and clicks, from the main menu to its end, and checks
 * that rivals generated on the towers screen do not leak into it. The full run keeps one entry of
 * Exercises per lesson and repeats it until the tutorial's idAction moves on. Press, While and
 * Twice turn an exercise into key timings, each ending with a wait that lets the move play out
 * before the next try.
 */
namespace Ostrana.Tests;

/// <summary>
/// Sharing a collection with the bot tests keeps xUnit from running them in parallel with these,
/// which matters because the game's state is reached through statics.
/// </summary>
[Collection(nameof(BotTests))]
public class TutorialRoadTests
{
    /// <summary>What a player does for each of the fifteen exercises, once; it is repeated until the exercise is cleared.</summary>
    private static readonly Action<Playtest>[] Exercises =
    [
        game => Press(game, Key.A, after: 1.3f),
        game => Press(game, Key.S, after: 0.3f),
        game => While(game, Key.Down, Key.S, after: 0.9f),
        game => While(game, Key.Up, Key.S, after: 0.9f),
        game => Press(game, Key.D, after: 1.6f),
        game => While(game, Key.Right, Key.D, after: 1.6f),
        game => While(game, Key.Down, Key.D, after: 1.6f),
        game => Twice(game, Key.Right),
        game => Twice(game, Key.Up),
        game => Twice(game, Key.Down),
        game => game.Hold(Key.E, 1),
        game => Press(game, Key.W, after: 1),
        game => Press(game, Key.Q, after: 3),
        game => Press(game, Key.C, after: 1.5f),
        game => While(game, Key.Up, Key.C, after: 1.5f),
    ];

    [Theory]
    [InlineData("English", "- succes! -")]
    [InlineData("Español", "- completado -")]
    public void The_menus_tutorial_is_played_from_its_welcome_through_all_fifteen_lessons_to_its_success_and_back_to_the_menu(string language, string success)
    {
        using var game = new Playtest();
        game.Click(language);
        game.Wait(0.5f);
        game.Click("tutorial");
        game.UntilScene(SceneNames.TutorialVs, 20);
        game.Press("ok", 5);

        for (var lesson = 0; lesson < Exercises.Length; lesson++)
        {
            game.Press("ok", 6);
            // Stops as soon as the lesson is cleared; after 30 failed tries it falls through to
            // the assertion, which names the lesson.
            for (var attempt = 0; attempt < 30 && Tutorial.idAction == lesson; attempt++)
            {
                // The last four exercises, 11 to 14, come after the one that holds E. Before each
                // try, energy that is not at least one above kiForKame is topped up by holding E
                // for a second.
                if (lesson > 10 && Instance<healthBar>.Current!.KiSum < warrior.Twarrior.kiForKame + 1) game.Hold(Key.E, 1);
                Exercises[lesson](game);
            }

            // Exactly one further: a lesson that was skipped fails here just like one that was
            // never cleared.
            Assert.True(Tutorial.idAction == lesson + 1, $"lesson {lesson} ({Tutorial.textos[0].Text}) was never cleared");
        }

        game.Until(() => Tutorial.textos[0].Text == success, 5);
        game.Press("ok", 6);
        game.UntilScene(SceneNames.MainScene);
        Assert.True(estadoApp.estApp.tutorial);
    }

    [Fact]
    public void Generated_rivals_chosen_on_the_towers_screen_and_left_there_do_not_reach_the_tutorials_rival()
    {
        using var game = new Playtest(new PlaytestOptions { Seed = 15 });
        game.Click("English");
        game.Wait(0.5f);
        (estadoApp.estApp.tutorial, estadoApp.estApp.newFunctions) = (true, true);
        game.Click("arcade");
        game.UntilScene(SceneNames.CharacterSelect);
        game.Wait(0.5f);
        game.Click("Nilo");
        game.Click("next");
        game.UntilScene(SceneNames.Arcade);
        game.Wait(0.5f);
        game.Click("randomRivals");
        Assert.True(estadoApp.estApp.randomEnemyCretor);
        foreach (var button in new[] { "normalTower", "flightOff" }) game.Click(button);
        // Goes back one screen at a time, leaving the random choice switched on, so that the
        // tutorial is entered with it still set.
        foreach (var scene in new[] { SceneNames.CharacterSelect, SceneNames.MainScene })
        {
            game.Press("back");
            game.UntilScene(scene);
            game.Wait(0.5f);
        }

        game.Click("tutorial");
        game.UntilScene(SceneNames.TutorialVs, 20);
        game.Press("ok", 5);
        game.Wait(3);
        // The rival has to be the cast's second entry, instantiated from its template, and not a
        // generated fighter.
        Assert.Equal($"{Cast.All[1].Name}(Clone)", player2Manipulator.player2.warior.Node.Name);
    }

    private static tutorialVs Tutorial => tutorialVs.tuto!;

    private static void Press(Playtest game, Key key, float after)
    {
        game.Hold(key);
        game.Wait(after);
    }

    /// <summary>Presses a key while holding a direction.</summary>
    private static void While(Playtest game, Key direction, Key key, float after)
    {
        // The direction goes down two frames ahead of the key and is let go six frames after it,
        // so the game sees it held when the key arrives.
        game.Down(direction);
        game.Frames(2);
        game.Hold(key);
        game.Frames(6);
        game.Up(direction);
        game.Wait(after);
    }

    private static void Twice(Playtest game, Key direction)
    {
        game.Hold(direction);
        // The short gap makes the two presses count as one double tap; a long one would leave two
        // single presses.
        game.Frames(4);
        game.Hold(direction);
        game.Wait(1.2f);
    }
}
