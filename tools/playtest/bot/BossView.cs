namespace Ostrana.Playtesting;

/// <summary>What the bot sees of a fight with a world's boss in one frame. It only reads.</summary>
internal readonly record struct BossView(warrior Me, saludBoss Boss, float Ki)
{
    /// <summary>The fight as it stands now, or null where no boss is fought.</summary>
    public static BossView? Now()
    {
        if (Instance<healthBar>.Current is not { } player || Instance<stateMachineBoss>.Current is not { IsRunning: true } machine) return null;
        var me = Instance<warrior>.Current;
        if (!me.Exists() || machine.Node.Get<saludBoss>() is not { } boss) return null;
        return new BossView(me, boss, player.KiSum);
    }

    /// <summary>The results panel is open.</summary>
    public static bool Ended => Instance<stateMachineBoss>.Current is not null && Instance<healthBar>.Current?.winLoseScreen.ActiveInScene == true;

    private stateMachineBoss Machine => Boss.machine;

    public float Gap => Boss.Node.X - Me.Node.X;

    public float Rise => Boss.Node.Y - Me.Node.Y;

    public float Depth => Boss.Node.Z - Me.Node.Z;

    /// <summary>A mash duel or a beam duel, both won by pressing attack as fast as one can.</summary>
    public bool AsksForMashing => Me.choque || Me.clashPower || Me.animator.GetBool(Params.ChoqueDePoder) || (Instance<estadoJuego>.Current?.combinationAtack ?? false);

    /// <summary>It charges or fires its beam, which only a beam answers.</summary>
    public bool Fires => Machine.superAtack.Enabled;

    /// <summary>A special runs: it dashes, teleports or wears its armour.</summary>
    public bool InSpecial => Machine.specialAtack.Enabled;

    public bool Armoured => Boss.specialAtack.armor;

    /// <summary>Blows do nothing to it now, and it is better to keep off.</summary>
    public bool Untouchable => Boss.muerto || (Boss.inmune && !Armoured) || Boss.avatido.avatido;

    public bool Striking => Machine.ataques?.Enabled == true || Machine.comboSpecial?.Enabled == true;

    public bool Volleys => Boss.bossfly.disparando;

    /// <summary>How far the boss's body reaches out from its middle along x.</summary>
    public float BodyRadius => Boss.Node.Get<CapsuleCollider>() is { } body ? body.Radius * Math.Abs(Boss.Node.Scale.X) : 0;
}
