namespace Ostrana.Platform;

public sealed partial class Animator : IChecked
{
    /// <summary>Set where a tree is meant to take only a part of its clips, such as a preview with no hit boxes.</summary>
    public bool PlaysInPart { get; set; }

    public IEnumerable<string> Problems()
    {
        if (Controller is null) return ["has no controller"];
        return PlaysInPart ? [] : Controller.Clips.SelectMany(ProblemsOf);
    }

    private IEnumerable<string> ProblemsOf(Clip clip)
    {
        var tracks = clip.Tracks;
        var targets = tracks.Blended.Select(track => track.Target)
            .Concat(tracks.Settings.Select(track => track.Target))
            .Concat(tracks.Switches.Select(track => track.Target));
        foreach (var target in targets.Where(target => target.Find(Node) is null)) yield return $"clip \"{clip}\" finds no {target}";
        foreach (var lost in tracks.Events.Where(clipEvent => !clipEvent.IsReceivedBy(Node)))
            yield return $"clip \"{clip}\" calls {lost.Method}, which no component here has";
    }
}
