namespace Ostrana.Content;

/// <summary>
/// The frame of a stage of traps rather than waves: a fall zone under the whole stage that puts a fallen fighter back at
/// the last checkpoint, one checkpoint zone that moves on each time the fighter reaches it, and the goal at the end.
/// </summary>
internal static class TrapCourse
{
    /// <param name="checkpoints">Where a fallen fighter comes back, on firm ground: the start first.</param>
    /// <param name="fallAt">The height of the fall zone, below everything that can be stood on.</param>
    /// <param name="lay">Lays the stage's ground, traps and props, before the camera comes.</param>
    public static void Build(Scene scene, StagePlan plan, Func<int, Node> roster, (float X, float Y)[] checkpoints, float goal, float fallAt, Action<Scene> lay)
    {
        var (hud, _, finish) = StageFrame.AddFrame(scene, plan, roster);
        StageFrame.LeadOn(hud.Results, plan.Unlock);
        var record = scene.Add(checkPoint.RecordName, new Vector3(plan.Length / 2, fallAt, 0.7f));
        record.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(plan.Length + 200, 1, 20) });
        var (x, y) = checkpoints[0];
        var fallen = record.Add(new checkPoint { idEjecutor = checkPoint.FallZone, posiX = x, posoY = y, posZ = 0.7f });

        var zone = scene.Add("checkpoint", new Vector3(checkpoints[1].X, checkpoints[1].Y, 0.7f));
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 4, 6) });
        zone.Add(new checkPoint { idEjecutor = checkPoint.Moving, checkPoin = fallen, posX = [.. checkpoints.Skip(1).Select(c => c.X)], posY = [.. checkpoints.Skip(1).Select(c => c.Y)] });

        lay(scene);
        var gate = scene.Add("goal", new Vector3(goal, checkpoints[^1].Y, 0.7f));
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.8f, 6, 6) });
        gate.Add(new checkPoint { idEjecutor = checkPoint.Goal, victoryScreen = hud.Results.Node });
        finish();
        WithoutCameraWalls(scene);
    }

    /// <summary>
    /// Takes away the frame's floor and lays firm ground at the floor's height from <paramref name="from"/> to
    /// <paramref name="to"/>, cut by the gaps, each from x to x.
    /// </summary>
    public static void FloorWithGaps(Scene scene, float from, float to, (float From, float To)[] gaps)
    {
        WithoutFloor(scene);
        foreach (var (start, end) in gaps.Select(gap => gap.From).Append(to).Zip(gaps.Select(gap => gap.To).Prepend(from), (end, start) => (start, end)))
        {
            var ground = scene.Add("ground", new Vector3((start + end) / 2, StagePlace.Floor - 0.5f, 0.7f));
            (ground.Tag, ground.Layer) = (Tags.Suelo, Game.Layers.Ground);
            ground.Add(new BoxCollider { Size = new Vector3(end - start, 1, 8) });
        }
    }

    /// <summary>A zone across the way at <paramref name="x"/> that switches <paramref name="shown"/> on as the fighter first walks into it.</summary>
    public static void Cue(Scene scene, string name, float x, float y, params Node[] shown) => Cue(scene, name, new Vector3(x, y, 0.7f), new Vector3(0.6f, 6, 6), shown);

    /// <summary>A zone of the given size that switches <paramref name="shown"/> on as the fighter first enters it.</summary>
    public static void Cue(Scene scene, string name, Vector3 at, Vector3 size, params Node[] shown)
    {
        var cue = scene.Add(name, at);
        cue.Add(new BoxCollider { IsTrigger = true, Size = size });
        cue.Add(new detector { IdAction = ZoneAction.Show, objetos = shown });
    }

    /// <summary>Takes away the frame's floor, for a stage whose ground has gaps to fall through.</summary>
    public static void WithoutFloor(Scene scene) => scene.Roots.First(root => root.Name == "floor").Active = false;

    /// <summary>
    /// A stage without camera stops has no use for the camera's walls, and they would do harm: a fighter put back at a
    /// checkpoint far behind the camera would meet the wall on its way to him and be swept along before it.
    /// </summary>
    public static void WithoutCameraWalls(Scene scene)
    {
        var camera = scene.Roots.First(root => root.Tag == Camera.MainTag);
        foreach (var name in new[] { "left wall", "right wall" }) camera.Find(name)?.Active = false;
    }
}
