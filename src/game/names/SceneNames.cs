/*
 * Keeps the names that open scenes in one place; tutorialVs, for one, passes MainScene to
 * World.Scenes.Open once its final flag is set. A constant's value is text only, so renaming a
 * scene means changing it here as well.
 */
namespace Ostrana.Game;

/// <summary>The scenes, by the names under which they are opened.</summary>
public static class SceneNames
{
    public const string MainScene = "mainScene";
    public const string Loading = "loading";
    public const string CharacterSelect = "characterSelect";
    public const string CharacterCreate = "characterCreate";
    public const string Arcade = "arcade";
    public const string ArcadeScene = "arcadeScene";
    public const string TournamentChampionchip = "tournamentChampionchip";
    public const string CongratulationsScreen = "congratulationsScreen";
    public const string BversusFightScene = "bversusFightScene";
    public const string BversusFightSceneOnline = "bversusFightSceneOnline";
    public const string BossFightingStage = "bossFightingStage";
    /// <summary>
    /// Keeps its capital in the value, where the other scenes start in lower case.
    /// </summary>
    public const string TutorialVs = "TutorialVs";
    public const string Horde = "horde";
    public const string StageTutorial = "stageTutorial";
}
