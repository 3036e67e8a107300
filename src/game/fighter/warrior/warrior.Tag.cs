namespace Ostrana.Game;

// The fighter's side of a tag battle.
public sealed partial class warrior
{
    private const float LeaveCheckInterval = 0.2f;

    /// <summary>How often a leaving fighter is given the chance to finish its move before it goes anyway.</summary>
    private const int LeaveChecks = 20;

    /// <summary>0 for the first of a pair, 1 for the partner.</summary>
    public int idTagWar;
    public int idMovementBackUp;

    /// <summary>Whether this is the fighter of its side that is fighting now.</summary>
    public bool IsInTheRing => Side.Fighter(idPlayer2) == this;

    /// <summary>Makes this the fighter in the ring for that side.</summary>
    public void asignarMainwarriors(int idW)
    {
        if (idW == Side.Player)
        {
            Instance<warrior>.Current = this;
            FightCamera?.f1 = Node;
        }
        else if (idW == Side.Rival)
        {
            player2Manipulator.player2.AsignarPlayer2(this);
            FightCamera?.f2 = Node;
        }
        else
        {
            return;
        }

        Meters.establecerKiTagBattle(kiAcumulacion);
        idMovement = idMovementBackUp;
        salud.muerto = false;
    }

    public void asignarNameStandAnimAndIdMovement()
    {
        idMovementBackUp = idMovement;
        if (standAnim.Length == 0) standAnim = ClipName;
    }

    /// <summary>Leaves the ring as soon as the fighter stands still.</summary>
    public void ejecutarSeactivarObj()
    {
        animator.SetBool(Params.Spear, false);
        // The meter passes to the partner, so a transformation that it feeds cannot outlast the switch.
        if (transWar.IsTransformed)
        {
            superKi?.Get<specialKi>()?.transMantenido = false;
            Meters.finTrans();
        }

        if (Node.ActiveInScene) StartRoutine(desactivarObj());
    }

    private void TakeTagSlot(int firstSlot, bool partner)
    {
        idTagWar = partner ? 1 : 0;
        Hub.warriors[firstSlot + idTagWar] = this;
    }

    private void RequestTag()
    {
        if (!btnTag || !App.tagBattle || transformation || salud.golpeado || salud.muerto || kamehaming || kamehaming2) return;
        if (InBeamClip || ClipName == Clips.Spear || animator.GetBool(Params.Spear) || teleporting) return;
        if (idPlayer2 == Side.Player) Hub.changeCharP1();
        else Hub.changeCharP2();
    }

    private IEnumerable<Wait> desactivarObj()
    {
        for (var check = 0; check < LeaveChecks && (check == 0 || ClipName != standAnim); check++)
            yield return Wait.Seconds(LeaveCheckInterval);

        docombo.crearTeleportt();
        Node.Active = false;
    }
}
