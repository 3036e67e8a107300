namespace Ostrana.Content;

/// <summary>
/// What the brawl stages have about their fighting grounds besides the frame's own props: things to smash by throwing
/// enemies into them; in the night market the shoppers who run for it as each fight breaks out, and in the mine the
/// gallery's roof coming down behind two of its fights.
/// </summary>
internal static class BrawlDressing
{
    /// <summary>The shoppers stand at this depth, between the fighting ground and the stalls.</summary>
    private const float CrowdDepth = 3.1f;

    /// <summary>What happens at a fighting ground happens as the fighter comes this near its camera stop, so that he sees it.</summary>
    private const float Cue = 4.5f;

    /// <summary>The roof comes down as the fighter comes this near the stop, with the camera close enough to show it.</summary>
    private const float RoofCue = 2;

    /// <summary>The mine's roof falls this far behind the fighting ground's line.</summary>
    private const float RoofFallDepth = 3.3f;

    public static void Lay(Scene scene, StagePlan plan)
    {
        TrapPieces.LayShatterables(scene, plan);
        if (plan.Place.Name == "night market") Crowds(scene, plan);
        if (plan.Place.Name == "mine") RoofFalls(scene, plan);
    }

    /// <summary>At the second and third fighting grounds, the roof comes down at the back as the fighter arrives.</summary>
    private static void RoofFalls(Scene scene, StagePlan plan)
    {
        foreach (var (stop, i) in plan.Stops[1..3].Select((stop, i) => (stop, i)))
        {
            var fall = scene.Add(TrapPieces.RoofFall(new Vector3(stop + 1.2f, plan.FloorAt(stop), RoofFallDepth), i + 5));
            TrapCourse.Cue(scene, "roof's cue", stop - RoofCue, 1, fall);
        }
    }

    /// <summary>At each fighting ground a knot of shoppers who scatter both ways as the fighter comes up to it.</summary>
    private static void Crowds(Scene scene, StagePlan plan)
    {
        for (var i = 0; i < plan.Stops.Length; i++)
        {
            var stop = plan.Stops[i];
            var crowd = scene.Add("shoppers", new Vector3(stop, plan.FloorAt(stop), CrowdDepth));
            crowd.Active = false;
            var random = new RandomSource(plan.Entry + (i * 13));
            for (var j = 0; j < 6; j++)
            {
                var away = j % 2 == 0 ? -1 : 1;
                var at = new Vector3((away * random.Range(0.3f, 1.8f)) + random.Range(-0.3f, 0.3f), 0, random.Range(-0.35f, 0.6f));
                crowd.Adopt(TrapPieces.Shopper(at, away * random.Range(2.6f, 3.6f), (i * 7) + j)).Active = true;
            }

            TrapCourse.Cue(scene, "shoppers' cue", stop - Cue, 1, crowd);
        }
    }
}
