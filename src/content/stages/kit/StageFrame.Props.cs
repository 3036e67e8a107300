namespace Ostrana.Content;

// What stands in the fighter's way between the stops: props to break and, in some places, ground that burns.
public static partial class StageFrame
{
    /// <summary>A prop stands this far past a stop, beyond the camera's wall while it holds there, so that no wave comes in behind it.</summary>
    private const float PastStop = 8;

    /// <summary>The first prop stands this far into the stage, where no enemy is yet: the idea shown before it is tested.</summary>
    private const float FirstProp = 6;

    private static void AddBreakables(Scene scene, StagePlan plan)
    {
        var props = scene.Add("props");
        var (kinds, burns) = StageBreakables.Of(plan.Place.Name);
        kinds = plan.Breakables ?? kinds;
        float[] places = [plan.Start + FirstProp, .. plan.Stops[..^1].Select(stop => stop + PastStop)];
        for (var i = 0; i < places.Length; i++)
        {
            var kind = kinds[i % kinds.Length];
            props.Adopt(StageBreakables.Build(kind, new Vector3(places[i], 0, 0.7f), (i * 31) + plan.Entry));
        }

        if (!(plan.Vents ?? burns)) return;
        var stops = plan.Stops;
        float[] vents = [(stops[0] + stops[1]) / 2, (stops[1] + stops[2]) / 2, stops[3] - 6];
        foreach (var x in vents) props.Adopt(StageHazards.Vent(new Vector3(x, 0, 0.7f)));
    }
}
