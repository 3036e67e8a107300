namespace Ostrana.Game;

/// <summary>The scenes, by the names under which they are opened.</summary>
public static class SceneNames
{
}
