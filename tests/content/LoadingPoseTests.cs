namespace Ostrana.Tests;

/// <summary>
/// The loading screen's presentation: a generated rival squares up as a roster rival does, facing the camera, and a created fighter
/// whose record is empty shows as a new fighter of the creator.
/// </summary>
[Collection(nameof(CatalogueFightTests))]
public sealed class LoadingPoseTests
{
    [Theory]
    [InlineData(12, 5)]
    [InlineData(PersonajeId.Created, 5)]
    [InlineData(PersonajeId.Created, 6)]
    public void Both_sides_stand_in_their_versus_pose_turned_to_the_camera(int rival, long seed)
    {
        using var game = new Playtest(new PlaytestOptions { Seed = seed });
        game.Wait(1.5f);
        var app = estadoApp.estApp;
        (app.idModoDeJuego, app.idCharacter, app.levelToLoad) = (GameMode.Tower, 0, SceneNames.BversusFightScene);
        arcadeMode.arcade.idEnemie = rival;
        if (rival == PersonajeId.Created) Assert.True(app.randomEnemyCretor = app.randomEnemieGen());
        game.World.Scenes.Open(SceneNames.Loading);
        game.Wait(2);

        var poses = game.World.Scenes.Roots.SelectMany(root => root.GetAllInChildren<vsPose>()).ToList();
        var (player, them) = (poses.Single(pose => pose.Node.X < 230), poses.Single(pose => pose.Node.X > 235));
        Assert.Equal(rival == PersonajeId.Created, them.creado);
        Vector3 Facing(vsPose pose)
        {
            Assert.Contains(pose.Node.Require<Animator>().ClipName, (string[])["ready", "victory", "held"]);
            var hips = pose.Node.Tree().Last(node => node.Name == nameof(Bone.Hips) && node.ActiveInScene);
            return Vector3.Normalize(hips.ToWorld(Vector3.UnitX) - hips.ToWorld(Vector3.Zero));
        }

        // Both bodies are turned towards the camera, which stands at negative z; the rival's is mirrored, not turned away.
        var (ours, theirs) = (Facing(player), Facing(them));
        Assert.True(ours.Z < -0.3f && theirs.Z < -0.3f, $"the player looks along {ours}, the rival along {theirs}");
    }

    /// <summary>Survival draws its next rival only once the fight has opened: until then the rival left from before is no one's.</summary>
    [Theory]
    [InlineData(GameMode.Survival, "???")]
    [InlineData(GameMode.Tower, "GARZA")]
    public void The_loading_screen_names_the_rival_who_waits_and_in_survival_none_yet(int mode, string named)
    {
        using var game = new Playtest();
        game.Wait(1.5f);
        var app = estadoApp.estApp;
        (app.idModoDeJuego, app.idCharacter, app.levelToLoad) = (mode, 0, SceneNames.BversusFightScene);
        arcadeMode.arcade.idEnemie = 6;
        game.World.Scenes.Open(SceneNames.Loading);
        game.Wait(0.5f);

        var names = game.World.Scenes.All<PosingNames>().Single();
        Assert.Equal(named, names.Rival.Text);
        var picture = game.World.Scenes.All<RivalPicture>().Single().Node.Require<Image>().Sprite;
        Assert.Equal(mode == GameMode.Survival, picture != Cast.All[6].Portrait);
    }

    [Theory]
    [InlineData(SceneNames.Loading)]
    [InlineData(SceneNames.BversusFightScene)]
    public void A_created_fighter_with_an_empty_record_wears_a_new_fighters_look(string scene)
    {
        using var game = new Playtest(new PlaytestOptions { Seed = 5 });
        game.Wait(1.5f);
        var app = estadoApp.estApp;
        (app.idModoDeJuego, app.idCharacter, app.levelToLoad) = (GameMode.Tower, PersonajeId.Created, SceneNames.BversusFightScene);
        (app.personajeCreatedTest, app.warrior1EditSelected, app.player1Edit[0]) = (true, [], 3);
        app.SlotParts(3) = [];
        game.World.Scenes.Open(scene);
        game.Wait(2);

        var worn = game.World.Scenes.Roots.SelectMany(root => root.GetAllInChildren<outfit>(includeInactive: true)).ToList();
        var fresh = FighterRecord.NewParts();
        Assert.Contains(worn, look => (look.idPelo, look.idCejas, look.idPantalon, look.idZapato)
            == (fresh[Entry.Hair], fresh[Entry.Eyebrows], fresh[Entry.Trousers], fresh[Entry.Shoes]));
        if (scene == SceneNames.BversusFightScene) Assert.Equal(1, warrior.Twarrior.idTipoCreate);
    }
}
