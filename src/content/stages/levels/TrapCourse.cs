namespace Ostrana.Content;

/// <summary>
/// What the peaks' trap stages share besides the frame: the zone under the course that brings a fallen fighter back to the
/// last checkpoint, the checkpoint that moves on each time it is reached, and the goal that opens the results.
/// </summary>
internal static class TrapCourse
{
    /// <summary>The frame with its lead-on to the next entry, and the fall zone <paramref name="fallAt"/> below.</summary>
    public static (VersusFight.Screens Hud, checkPoint Record, Action Finish) Frame(Scene scene, StagePlan plan, Func<int, Node> roster, float fallAt)
    {
        var (hud, _, finish) = StageFrame.AddFrame(scene, plan, roster);
        StageFrame.LeadOn(hud.Results, plan.Unlock);
        var record = scene.Add(checkPoint.RecordName, new Vector3(plan.Start, fallAt, 0.7f));
        record.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(400, 1, 20) });
        var fallen = record.Add(new checkPoint { idEjecutor = checkPoint.FallZone, posiX = plan.Start, posoY = 0.3f, posZ = 0.7f });
        return (hud, fallen, finish);
    }

    /// <summary>One zone that moves on along <paramref name="places"/> each time the fighter reaches it, and records where it was.</summary>
    /// <param name="places">Where the fighter comes back, in order; the first is the start, which the record already holds.</param>
    public static void Checkpoints(Scene scene, checkPoint record, IReadOnlyList<Vector2> places)
    {
        var zone = scene.Add("checkpoint", new Vector3(places[1].X, places[1].Y, 0.7f));
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 6, 6) });
        zone.Add(new checkPoint
        {
            idEjecutor = checkPoint.Moving,
            checkPoin = record,
            posX = [.. places.Skip(1).Select(place => place.X)],
            posY = [.. places.Skip(1).Select(place => place.Y)],
        });
    }

    /// <summary>The goal: reaching it opens the results.</summary>
    public static Node Goal(Scene scene, VersusFight.Screens hud, Vector3 at)
    {
        var goal = scene.Add("goal", at);
        goal.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.8f, 6, 6) });
        goal.Add(new checkPoint { idEjecutor = checkPoint.Goal, victoryScreen = hud.Results.Node });
        return goal;
    }
}
