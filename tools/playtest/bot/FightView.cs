namespace Ostrana.Playtesting;

/// <summary>What the bot sees of a fight in one frame. It only reads.</summary>
internal readonly record struct FightView(warrior Me, warrior Rival, float Ki, bool TransformLit)
{
    /// <summary>The fight as it stands now, or null where there is no fight of two fighters.</summary>
    public static FightView? Now()
    {
        if (Instance<healthBar>.Current is not { } player || Instance<player2Manipulator>.Current is not { } rival) return null;
        var (me, them) = (Instance<warrior>.Current, rival.warior);
        if (!me.Exists() || !them.Exists()) return null;
        return new FightView(me, them, player.KiSum, player.btnTransformation.Interactable);
    }

    /// <summary>A results panel is open; the rival's side may already have taken its meters down.</summary>
    public static bool Ended => Instance<healthBar>.Current?.winLoseScreen.ActiveInScene == true
        || Instance<player2Manipulator>.Current?.winLoseScreen.ActiveInScene == true;

    /// <summary>The rival's x minus the bot's: positive when the rival stands to the right.</summary>
    public float Gap => Rival.Node.X - Me.Node.X;

    /// <summary>How far the rival stands above the bot's fighter.</summary>
    public float Rise => Rival.Node.Y - Me.Node.Y;

    public float Depth => Rival.Node.Z - Me.Node.Z;

    /// <summary>A clash or a beam duel, both won by pressing attack as fast as one can.</summary>
    public bool AsksForMashing => Me.choque || Me.clashPower || Me.animator.GetBool(Params.ChoqueDePoder)
        || (Instance<estadoJuego>.Current?.combinationAtack ?? false);

    /// <summary>The rival is throwing blows that can reach.</summary>
    public bool RivalStrikes => Math.Abs(Gap) < 2 && (Rival.CombosActive() || Rival.comboScript.golpear || Rival.specialMoving());

    /// <summary>The rival is loading or firing a beam or a blast.</summary>
    public bool RivalFires => (Rival.kameha || Rival.kamehaming || Rival.poder) && !Rival.clashPower;

    public bool RivalDown => Rival.salud.muerto || Rival.salud.IsDown;
}
