namespace Ostrana.Playtesting;

/// <summary>What the bot sees of a side-scrolling stage in one frame: its fighter and the enemies that still stand. It only reads.</summary>
internal readonly record struct StageView(warrior Me, IReadOnlyList<EnemyHealth> Enemies, bool CameraHolds)
{
    /// <summary>The stage as it stands now, or null where no stage runs.</summary>
    public static StageView? Now()
    {
        if (Instance<scennariosToDo>.Current is null || Instance<healthBar>.Current is null) return null;
        var me = Instance<warrior>.Current;
        if (!me.Exists()) return null;
        var standing = World.Current.Scenes.All<EnemyHealth>().Where(Stands).ToList();
        return new StageView(me, standing, Instance<camara>.Current?.idPositionTarget == camara.Hold);
    }

    /// <summary>The living enemy nearest the fighter, if any stands close enough to matter.</summary>
    public EnemyHealth? Nearest(float within)
    {
        var me = Me.Node.Position;
        return Enemies.Where(enemy => Math.Abs(enemy.Node.X - me.X) < within).MinBy(enemy => Vector3.Distance(enemy.Node.Position, me));
    }

    /// <summary>Whether an enemy is gathering a big power, which throws whoever stands near it.</summary>
    public bool Charging(EnemyHealth enemy) => enemy is saludMediumBosses { inmune: true };

    private static bool Stands(EnemyHealth enemy) =>
        enemy.Node.ActiveInScene && enemy.IsRunning && !enemy.muerto && enemy.Node.Get<EnemyMachine>() is { IsRunning: true };
}
