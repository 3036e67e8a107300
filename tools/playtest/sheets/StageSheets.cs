namespace Ostrana.Playtesting;

/// <summary>
/// Each brawl stage as it is played: the bot at its first wave, then the fighter at its start, in its middle and at its last stop.
/// </summary>
internal static class StageSheets
{
    public static void Write(string folder)
    {
        using var sheet = new ContactSheet(Path.Combine(folder, "stages"), 4, 3, 640, 360);
        foreach (var plan in Stages.All)
        {
            using var game = Playtest.Stage(plan.Scene);
            game.Wait(1);
            game.Bot(14, until: () => scennariosToDo.scenario.enemigosDerrotados >= 2);
            sheet.Add($"{plan.Scene} {plan.Place.Name}: first wave", game.Capture());
            foreach (var (view, x) in new[] { ("start", plan.Start + 3), ("middle", (plan.Stops[1] + plan.Stops[2]) / 2), ("end", plan.Stops[^1] + 1) })
            {
                // Pictures only: the fighter is put on the floor where each view is, and the camera with him at once, or its
                // walls would sweep him along as it caught up.
                warrior.Twarrior.Node.Position = new Vector3(x, plan.FloorAt(x) + 0.65f, 0.7f);
                camara.cama.trans.X = camara.cama.targetY.X = x;
                game.Wait(2.5f);
                var picture = game.Capture();
                if (view == "middle") Playtest.Save(picture.Copy(), Path.Combine(folder, $"{plan.Scene}.png"));
                sheet.Add($"{plan.Scene} {plan.Place.Name}: {view}", picture);
            }
        }
    }
}
