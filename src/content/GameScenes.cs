/*
 * Builds the table that turns a scene's name into the action that fills the scene; Launch.Game
 * hands it to the world's options before it opens the main scene. Stage plans supply the general
 * entries through StageFrame.Build, and the entries written out by hand are then laid over them.
 */
namespace Ostrana.Content;

/// <summary>Every scene of the game, by name.</summary>
public static class GameScenes
{
    /// <summary>
    /// The constructor adds the plans' pairs first and throws if two plans share a scene name. The
    /// indexers below run afterwards and replace, so a plan that also has a line here gets that
    /// Build instead of the StageFrame one.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Scene>> All { get; } = new Dictionary<string, Action<Scene>>(Stages.All.Select(plan =>
        KeyValuePair.Create<string, Action<Scene>>(plan.Scene, scene => StageFrame.Build(scene, plan))))
    {
        [SceneNames.MainScene] = scene => MainScene.Build(scene),
        [SceneNames.CharacterSelect] = CharacterSelect.Build,
        [SceneNames.Arcade] = TowerSelect.Build,
        [SceneNames.Loading] = LoadingScreen.Build,
        [SceneNames.TournamentChampionchip] = TournamentScene.Build,
        [SceneNames.TutorialVs] = TutorialScene.Build,
        [PlatformTest.Name] = PlatformTest.Build,
        [SceneNames.BversusFightScene] = VersusFight.Build,
        [SceneNames.ArcadeScene] = TowerEnding.Build,
        [SceneNames.BossFightingStage] = BossStage.Build,
        [SceneNames.CongratulationsScreen] = StoryEnding.Build,
        [SceneNames.CharacterCreate] = CreatorScreen.Build,
        [SceneNames.Horde] = HordeFrame.Build,
        [TempleGate.Plan.Scene] = TempleGate.Build,
        [GreatStair.Plan.Scene] = GreatStair.Build,
        [Well.Plan.Scene] = Well.Build,
        [Rooftops.Plan.Scene] = Rooftops.Build,
        [Highway.Plan.Scene] = Highway.Build,
        [BuildingSite.Plan.Scene] = BuildingSite.Build,
        [IceBridges.Plan.Scene] = IceBridges.Build,
        [CableLift.Plan.Scene] = CableLift.Build,
        [Forge.Plan.Scene] = Forge.Build,
        [SceneNames.StageTutorial] = StageTutorial.Build,
    };
}
