/*
 * Checks what the loading screen does before it lets a stage open: count towards an interstitial
 * or show it, hold for the rate prompt, and place a tag partner. Each test sets the shared app
 * state first and only then adds the screen, because the screen acts on that state once it runs.
 * The log entry "Loading complete" tells whether the load went through or is being held.
 */
namespace Ostrana.Tests;

public class LoadingTests
{
    // The loading screen opens the scene that it stands in again, which is all a test world has.
    private const string Itself = "test";

    /// <summary>
    /// Looked up on each use, so it gives the screen that the running test has added.
    /// </summary>
    private static loadingScript Loading => loadingScript.loadingScp;

    [Theory]
    [InlineData(InterstitialRule.Counted, 1, false)]
    [InlineData(InterstitialRule.AtOnce, 0, true)]
    public void A_stage_load_counts_a_change_or_after_a_result_shows_the_interstitial_at_once(int rule, int counted, bool shown)
    {
        using var game = ShellFixture.Scene(_ => { });
        var app = ShellFixture.App;
        (app.levelToLoad, app.tipoInstertitial, app.timesToStop, app.idRate) = (Itself, rule, 4, 1);
        app.interstitailScript.Startdsd();
        game.Frames(2);

        game.World.Scenes.Add(Screen());
        game.Frames();

        Assert.Equal(counted, app.timesToShowIns);
        Assert.Equal(shown, ShellFixture.Ads.Showing is not null);
        game.Wait(1);
        // An interstitial that is still showing holds the load, so completion is logged only in
        // the counted case.
        Assert.Equal(!shown, game.Log.Any(entry => entry.Message == "Loading complete"));
    }

    [Fact]
    public void The_rate_prompt_holds_the_ninth_load_until_it_is_answered()
    {
        using var game = ShellFixture.Scene(_ => { });
        var app = ShellFixture.App;
        (app.levelToLoad, app.vecesToRate) = (Itself, 8);

        game.World.Scenes.Add(Screen());
        game.Wait(1);
        Assert.Equal(9, app.vecesToRate);
        Assert.True(Loading.windoeToRate.Active);
        // While the prompt holds the load, no change is counted towards the interstitial either.
        Assert.Equal(0, app.timesToShowIns);
        Assert.DoesNotContain(game.Log, entry => entry.Message == "Loading complete");

        // The answer both sets rate2 and releases the load.
        Loading.opcionesRate(1);
        Assert.True(app.rate2);
        game.Wait(1);
        Assert.Contains(game.Log, entry => entry.Message == "Loading complete");
    }

    /// <summary>
    /// The main fighter decides, not the partner: 19 in front raises partner 5 by 1, while partner
    /// 19 behind fighter 6 stays at 0.
    /// </summary>
    [Theory]
    [InlineData(19, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(6, 19, false)]
    [InlineData(0, 3, false)]
    public void A_partner_stands_higher_behind_a_tall_fighter(int main, int partner, bool raised)
    {
        using var game = ShellFixture.Scene(_ => { });
        var app = ShellFixture.App;
        (app.levelToLoad, app.idModoDeJuego, app.tutoVs) = (Itself, GameMode.Tower, true);
        game.World.Scenes.Add(Screen());
        game.Frames();
        (app.idCharacter, app.idChar2, app.tagBattle) = (main, partner, true);
        var (registry, arcade) = (new instanciarObjects { WarriorVs = Poses() }, new arcadeMode { idEnemie = 1, idEnemie2 = 2 });
        game.World.Scenes.Add(new Node("registry").With(registry, arcade));

        Loading.crearTagWarriors();

        Assert.Equal(raised ? 1 : 0, Loading.warrior1Tag.Y);
    }

    /// <summary>
    /// One node for each roster id, in id order, so that the index into WarriorVs is the id itself.
    /// </summary>
    private static Node[] Poses() => [.. Enumerable.Range(0, PersonajeId.RosterCount).Select(id => new Node($"pose {id.ToText()}"))];

    private static Node Screen()
    {
        var root = new Node("loading");
        var hidden = ShellFixture.Nodes(root, "hidden", 3);
        // These start inactive, so finding the rate window active proves that the script opened
        // it.
        foreach (var node in hidden) node.Active = false;
        root.Add(new loadingScript
        {
            presentacion = hidden[0],
            loadingText = hidden[1],
            windoeToRate = hidden[2],
            ImageToDisable = root.Child("picture"),
            cloneBattleTittle = root.Child("title").Add<Label>(),
            warrior1 = root.Child("anchor 1"),
            warrior2 = root.Child("anchor 2"),
            warrior1Tag = root.Child("partner anchor 1"),
            warrior2Tag = root.Child("partner anchor 2"),
            ligh1 = root.Child("light 1").Add<SpriteRenderer>(),
            light2 = root.Child("light 2").Add<SpriteRenderer>(),
            textosObjs = ShellFixture.Nodes(root, "caption", 2),
        });
        return root;
    }
}
