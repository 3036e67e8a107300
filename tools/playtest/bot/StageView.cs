namespace Ostrana.Playtesting;

/// <summary>What the bot sees of a side-scrolling stage in one frame: its fighter and the enemies that still stand. It only reads.</summary>
internal readonly record struct StageView(warrior Me, IReadOnlyList<EnemyHealth> Enemies, bool CameraHolds)
{
    /// <summary>
    /// Pools only grow, so the enemies are looked up now and then, and sorted into one list that every frame reuses. They
    /// stand at the top of the scene or one below it, and only there is looked.
    /// </summary>
    private const int LookupEvery = 30;

    /// <summary>What was last seen of the current world. It lives in that world, and goes when the world does.</summary>
    private static Sighting Seen => World.Current.Service<Sighting>();

    /// <summary>The stage as it stands now, or null where no stage runs: one of waves, or one of traps with its checkpoint.</summary>
    public static StageView? Now()
    {
        // A stage of waves has its director; a stage of traps alone has its checkpoint record.
        if ((Instance<scennariosToDo>.Current is null && Instance<checkPoint>.Current is null) || Instance<healthBar>.Current is null) return null;
        var me = Instance<warrior>.Current;
        if (!me.Exists()) return null;
        var seen = Seen;
        if (++seen.SinceLookup >= LookupEvery)
        {
            seen.SinceLookup = 0;
            LookUp(seen);
        }

        seen.Standing.Clear();
        foreach (var enemy in seen.Known)
        {
            if (Stands(enemy)) seen.Standing.Add(enemy);
        }

        return new StageView(me, seen.Standing, Instance<camara>.Current?.idPositionTarget == camara.Hold);
    }

    /// <summary>The living enemy nearest the fighter, if any stands close enough to matter.</summary>
    public EnemyHealth? Nearest(float within)
    {
        var me = Me.Node.Position;
        EnemyHealth? nearest = null;
        foreach (var enemy in Enemies)
        {
            if (Math.Abs(enemy.Node.X - me.X) < within && (nearest is null || Vector3.Distance(enemy.Node.Position, me) < Vector3.Distance(nearest.Node.Position, me))) nearest = enemy;
        }

        return nearest;
    }

    /// <summary>The nearest prop that still stands ahead of the fighter on his line, within a reach.</summary>
    public danhoCosas? PropAhead(float within)
    {
        var me = Me.Node.Position;
        danhoCosas? nearest = null;
        foreach (var prop in Seen.Props)
        {
            var gap = prop.Node.X - me.X;
            if (!prop.Node.ActiveInScene || !prop.IsRunning || prop.stopDanho || gap < 0 || gap > within || Math.Abs(prop.Node.Z - me.Z) > 1) continue;
            if (nearest is null || gap < nearest.Node.X - me.X) nearest = prop;
        }

        return nearest;
    }

    /// <summary>Whether an enemy is gathering a big power, which throws whoever stands near it.</summary>
    public bool Charging(EnemyHealth enemy) => enemy is saludMediumBosses { inmune: true };

    /// <summary>How many enemies are in play, the beaten ones that have not yet gone included; it looks them up afresh.</summary>
    public static int InPlay()
    {
        var seen = Seen;
        LookUp(seen);
        var count = 0;
        foreach (var enemy in seen.Known)
        {
            if (enemy.Node.ActiveInScene) count++;
        }

        return count;
    }

    private static void LookUp(Sighting seen)
    {
        seen.Known.Clear();
        seen.Props.Clear();
        foreach (var root in World.Current.Scenes.Roots)
        {
            if (root.Get<EnemyHealth>() is { } enemy) seen.Known.Add(enemy);
            foreach (var child in root.Children)
            {
                if (child.Get<EnemyHealth>() is { } below) seen.Known.Add(below);
                if (child.Get<danhoCosas>() is { } prop) seen.Props.Add(prop);
            }
        }
    }

    private static bool Stands(EnemyHealth enemy) =>
        !enemy.IsDestroyed && enemy.Node.ActiveInScene && enemy.IsRunning && !enemy.muerto && enemy.Node.Get<EnemyMachine>() is { IsRunning: true };

    private sealed class Sighting
    {
        public List<EnemyHealth> Standing { get; } = [];

        public List<EnemyHealth> Known { get; } = [];

        public List<danhoCosas> Props { get; } = [];

        /// <summary>Starts due, so that a new world is looked at in its first frame.</summary>
        public int SinceLookup { get; set; } = LookupEvery - 1;
    }
}
