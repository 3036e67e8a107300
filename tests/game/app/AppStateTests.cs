/*
 * Checks what outlives a change of scene: the app state, its interstitial count and the registry
 * of fighter templates. For both the state and the registry the first one stays in charge, and a
 * later copy removes itself. The tests reach them through SavedGame or Playtest, which build the
 * scene and run it.
 */
namespace Ostrana.Tests;

public class AppStateTests
{
    [Fact]
    public void A_second_state_in_a_later_scene_removes_itself_and_reads_no_file()
    {
        using var saved = new SavedGame(app => app.outfitEnemieToScipt = new Node("no outfit here"));
        var first = saved.App;
        (first.points, first.ls5) = (77, true);
        // The file says 5 points while the living state holds 77, so a second state that loaded it
        // would show in the check below.
        File.WriteAllBytes(saved.PathOf(SaveGroup.Main), SaveFiles.Format.Write(new dataToSaveGame { points = 5 }));

        saved.Game.Open("test");

        Assert.Same(first, saved.App);
        Assert.Equal((77, true, true), (first.points, first.ls5, first.volar));
        Assert.Single(saved.Game.World.Scenes.All<estadoApp>());
        Assert.Contains(saved.Game.Log, entry => entry.Message == $": {saved.PathOf(SaveGroup.Main)}");
        saved.Game.Wait(0.6f);
        Assert.Contains(saved.Game.Log, entry => entry.Message == "Google Play deshabilitado for the moment");

        // The outfit node set up at the start carries no outfit, and the call must then leave the
        // selection empty instead of throwing.
        first.randomEnemieGen();
        Assert.Empty(first.enemie1EditSelected);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(4, 3, 3)]
    [InlineData(4, 4, 0)]
    [InlineData(3, 7, 1)]
    public void The_interstitial_is_offered_on_every_counted_change_that_reaches_the_threshold(int threshold, int changes, int left)
    {
        using var saved = new SavedGame(app => app.timesToStop = threshold);
        // With a threshold of 3, seven changes reset the count at the third and sixth and leave 1.
        // A threshold of 0 is reached by each change, so nothing is left.
        for (var change = 0; change < changes; change++) saved.App.cargarInstersticial();
        Assert.Equal(left, saved.App.timesToShowIns);
    }

    [Fact]
    public void The_registry_stays_the_first_one_and_holds_templates_for_ids_5_to_21_and_created_fighters()
    {
        // The second number of Range is a count, so 17 ids from 5 end at 21.
        var templates = Enumerable.Range(5, 17).ToDictionary(id => id, id => new Node($"fighter {id}") { Active = false });
        using var game = Playtest.Of(scene => scene.Add("registry").Add(Registry(templates)));
        var registry = instanciarObjects.extraWarriors;

        game.World.Scenes.Add(new Node("late copy")).Add(Registry([]));
        game.Frames();

        Assert.Same(registry, instanciarObjects.extraWarriors);
        Assert.Equal(["registry"], game.World.Scenes.Roots.Select(root => root.Name));
        // Runs from -1 to 23, so ids on both sides of the known ones are asked for too and must
        // give null.
        foreach (var id in Enumerable.Range(-1, 25)) Assert.Same(templates.GetValueOrDefault(id), registry.TemplateOf(id));
        Assert.Same(registry.FightEditedWar, registry.TemplateOf(PersonajeId.Created));
    }

    private static instanciarObjects Registry(Dictionary<int, Node> templates)
    {
        // Fills the fields of the late copy with other nodes, so a registry that took over would
        // give the wrong templates.
        Node Of(int id) => templates.GetValueOrDefault(id) ?? new Node("none");
        return new instanciarObjects
        {
            broko = Of(5),
            palmera = Of(6),
            pecu = Of(7),
            gona = Of(8),
            NormalVBoss = Of(9),
            refri = Of(10),
            celu = Of(11),
            dodo = Of(12),
            saibai = Of(13),
            nanap = Of(14),
            shavon = Of(15),
            blaKuma = Of(16),
            bubu = Of(17),
            jiji = Of(18),
            cool = Of(19),
            mimi = Of(20),
            flaw = Of(21),
            FightEditedWar = new Node("created"),
        };
    }
}
