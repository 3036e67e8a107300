namespace Ostrana.Game;

/// <summary>
/// The melee clash: the two spear rushes meet, both fighters freeze face to face, and the player mashes the attack
/// button against a hidden threshold. The winner throws the loser down.
/// </summary>
public sealed class collisionCombination : Component
{
    private const int LowestThreshold = 34;
    private const int HighestThreshold = 39;
    private const float SlowShake = 15;

    public bool activado;
    public bool p1Win, p2Win;

    /// <summary>Both fighters are held still every frame.</summary>
    public bool frenando;

    /// <summary>The player's presses, and how many more than this win.</summary>
    public int times, timesToDefeat;
    public Node? hitEffect;
    public AudioClip? sonidoChoque;
    public AudioClip? sonidoCombinationGolpes;
    public float volume = 1;
    public warrior? war1, war2;

    private warrior? Winner => p1Win ? war1 : p2Win ? war2 : null;

    private warrior? Loser => p1Win ? war2 : p2Win ? war1 : null;

    /// <summary>The midpoint of player 1's fighter and the rival, where the clash's sparks fly.</summary>
    public Vector3 centerOfChars()
    {
        var (one, two) = (Instance<warrior>.Current, Instance<player2Manipulator>.Current?.warior);
        if (!one.Exists() || !two.Exists()) return Node.Position;
        return (one.Node.Position + two.Node.Position) / 2;
    }

    public void finalizar()
    {
        estadoJuego.estJuego.combinationAtack = false;
        (p1Win, p2Win) = times > timesToDefeat ? (true, false) : (false, true);
        Winner?.animator.SetBool(Params.DashPunch, true);
        healthBar.healthB.activarTapBtn(2);
        After(0.15f, golpear);
        After(0.3f, desactivar2);
        frenando = false;
    }

    public void golpear()
    {
        Winner?.IDTipoMovimiento = Movement.Flight;
        Loser?.salud.azotadoCollision();
    }

    public void desactivar2()
    {
        Winner?.finCombinationAtack(0);
        Loser?.finCombinationAtack(1);
        Enabled = false;
    }

    protected override void OnEnable()
    {
        if (Instance<warrior>.Current is not { } one || Instance<player2Manipulator>.Current?.warior is not { } two)
        {
            // Left on, it would bar the tag switch for the rest of the fight.
            Enabled = false;
            return;
        }

        (war1, war2) = (one, two);
        activado = frenando = true;
        timesToDefeat = Dice.Range(LowestThreshold, HighestThreshold + 1);
        one.combinationAtack();
        two.combinationAtack();
        After(Dice.Range(5f, 7f), finalizar);
        sonidoChoque?.PlayOnce(volume);
        NotificationCenter.PostNotification(this, Notices.ShakeMasLento, SlowShake);
        estadoJuego.estJuego.ataqueCombinacion(sonidoCombinationGolpes);
        one.destroySuperPowers();
        if (one.Node.Y > two.Node.Y) BringBeside(one, two);
        else if (two.Node.Y > one.Node.Y) BringBeside(two, one);
        if (hitEffect is not null) hitEffect.ShowAt(centerOfChars());
        healthBar.healthB.activarTapBtn(1);
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;
        if (activado && FighterHelpers.AttackPressed()) times++;
        if (!frenando) return;
        war1?.velocidadZero(0);
        war2?.velocidadZero(0);
    }

    protected override void OnDisable()
    {
        activado = p1Win = p2Win = frenando = false;
        times = 0;
    }

    /// <summary>The lower fighter is brought up beside the higher one, on its own side, and both turn to each other.</summary>
    private static void BringBeside(warrior higher, warrior lower)
    {
        var onTheLeft = higher.Node.X < lower.Node.X;
        lower.Node.Position = new Vector3(higher.Node.X + (onTheLeft ? 1 : -1), higher.Node.Y, lower.Node.Z);
        higher.Face(left: !onTheLeft);
        lower.Face(left: onTheLeft);
    }
}
