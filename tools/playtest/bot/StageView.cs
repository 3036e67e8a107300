namespace Ostrana.Playtesting;

/// <summary>What the bot sees of a side-scrolling stage in one frame: its fighter and the enemies that still stand. It only reads.</summary>
internal readonly record struct StageView(warrior Me, IReadOnlyList<EnemyHealth> Enemies, bool CameraHolds)
{
    /// <summary>
    /// Pools only grow, so the enemies are looked up now and then, and sorted into one list that every frame reuses. They
    /// stand at the top of the scene or one below it, and only there is looked.
    /// </summary>
    private const int LookupEvery = 30;

    private static readonly List<EnemyHealth> Standing = [];
    private static readonly List<EnemyHealth> Known = [];
    private static readonly List<danhoCosas> Props = [];
    private static World? lookedIn;
    private static int sinceLookup;

    /// <summary>The stage as it stands now, or null where no stage runs: one of waves, or one of traps with its checkpoint.</summary>
    public static StageView? Now()
    {
        // A stage of waves has its director; a stage of traps alone has its checkpoint record.
        if ((Instance<scennariosToDo>.Current is null && Instance<checkPoint>.Current is null) || Instance<healthBar>.Current is null) return null;
        var me = Instance<warrior>.Current;
        if (!me.Exists()) return null;
        if (lookedIn != World.Current || ++sinceLookup >= LookupEvery)
        {
            (lookedIn, sinceLookup) = (World.Current, 0);
            LookUp(World.Current);
        }

        Standing.Clear();
        foreach (var enemy in Known)
        {
            if (Stands(enemy)) Standing.Add(enemy);
        }

        return new StageView(me, Standing, Instance<camara>.Current?.idPositionTarget == camara.Hold);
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
        foreach (var prop in Props)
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
        if (lookedIn is { } world) LookUp(world);
        var count = 0;
        foreach (var enemy in Known)
        {
            if (enemy.Node.ActiveInScene) count++;
        }

        return count;
    }

    private static void LookUp(World world)
    {
        Known.Clear();
        Props.Clear();
        foreach (var root in world.Scenes.Roots)
        {
            if (root.Get<EnemyHealth>() is { } enemy) Known.Add(enemy);
            foreach (var child in root.Children)
            {
                if (child.Get<EnemyHealth>() is { } below) Known.Add(below);
                if (child.Get<danhoCosas>() is { } prop) Props.Add(prop);
            }
        }
    }

    private static bool Stands(EnemyHealth enemy) =>
        !enemy.IsDestroyed && enemy.Node.ActiveInScene && enemy.IsRunning && !enemy.muerto && enemy.Node.Get<EnemyMachine>() is { IsRunning: true };
}
