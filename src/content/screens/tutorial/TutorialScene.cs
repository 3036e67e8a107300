namespace Ostrana.Content;

/// <summary>The versus tutorial: the versus fight with the lessons laid over it, and the fight's own controls revealed one lesson at a time.</summary>
public static class TutorialScene
{
    /// <summary>The fight's pads that the lessons reveal, in the lessons' order.</summary>
    private static readonly string[] Lessons = ["jump", "attack", "special", "ki", "blast", "beam", "spear"];

    public static void Build(Scene scene)
    {
        VersusFight.Build(scene);
        foreach (var hub in scene.Roots.SelectMany(root => root.GetAllInChildren<estadoJuego>(includeInactive: true))) hub.tuto = true;
        var fight = scene.Roots.Select(root => root.FindDeep("controls")).First(found => found is not null)!;
        var begin = scene.Roots.Select(root => root.FindDeep("battle start")).First(found => found is not null)!;
        var stick = fight.Find("stick")!;
        TutorialOverlay.Build(scene).UseFight(begin, fight, stick.Find("knob")!, stick, [.. Lessons.Select(name => fight.FindDeep(name)!)]);
    }
}
