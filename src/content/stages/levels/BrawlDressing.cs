namespace Ostrana.Content;

/// <summary>
/// What the brawl stages have about their fighting grounds besides the frame's own props: things to smash by throwing
/// enemies into them, and in the night market the shoppers who run for it as each fight breaks out.
/// </summary>
internal static class BrawlDressing
{
    /// <summary>The shoppers stand at this depth, between the fighting ground and the stalls.</summary>
    private const float CrowdDepth = 3.1f;

    /// <summary>They run as the fighter comes this near a camera stop, so that he sees them go.</summary>
    private const float CrowdCue = 4.5f;

    public static void Lay(Scene scene, StagePlan plan)
    {
        TrapPieces.LayShatterables(scene, plan);
        if (plan.Place.Name == "night market") Crowds(scene, plan);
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

            TrapCourse.Cue(scene, "shoppers' cue", stop - CrowdCue, 1, crowd);
        }
    }
}
