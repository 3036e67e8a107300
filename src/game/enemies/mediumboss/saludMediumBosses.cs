/*
 * Keeps a medium boss's health in step with its HUD bar and sets off the stages of the fight as it
 * drops. restarSalud tests the thresholds: the big power with the second trap, then the scripted
 * event, then Fall. Fall either marks this boss for stripping, when its partner still stands, or
 * slows time and goes on through normalTime to winnerScreen. OnTriggerEnter lets no hit through
 * while the boss is dead or immune, as during the charge of bigPower.
 */
namespace Ostrana.Game;

/// <summary>The health of a medium boss. As it falls it starts the boss's event and its big power, and at last wins the stage.</summary>
public sealed class saludMediumBosses : BossHealth
{
    public const int Single = 0;
    public const int OneOfAPair = 1;

    private const float EventHealth = 60;

    public Node? barLife;

    /// <summary>Its bar shows as soon as it appears.</summary>
    public bool mBossHide;

    /// <summary>The first trap also narrows the stage.</summary>
    public bool establecerLimites;

    /// <summary>The scripted event is still to come.</summary>
    public bool eventoSpecial;

    /// <summary>It fell while the other of its pair still stood.</summary>
    public bool destruirScripts;
    public float activarSperPower = 25;
    public bigPower? PoderStrong;

    /// <summary>The first starts after 100 seconds, the second with the big power.</summary>
    public Node?[] traps = [];

    /// <summary>Which of the HUD's two boss bars is its own.</summary>
    public int idMediumBoss;
    public int idTipoMediumBoss;
    public saludMediumBosses? saludMB1;
    public saludMediumBosses? saludMB2;

    private bool eventoEjecutado;

    public stateMachineMediumBoss machine => field ??= Node.Require<stateMachineMediumBoss>();

    private static healthBar Hud => healthBar.healthB;

    /// <summary>Brings the waiting boss into the fight.</summary>
    public void Enter()
    {
        muerto = false;
        Node.Active = true;
        animator.Enabled = true;
        machine.Enabled = true;
        barLife?.Active = true;
    }

    public override void restarSalud(float danho)
    {
        // The bar is charged with the same total, danhoExtra included, so that it does not drift
        // from salud.
        var total = danhoExtra + danho;
        salud -= total;
        if (idMediumBoss == 0) Hud.vaciarsaludBoss(total);
        else if (idMediumBoss == 1) Hud.vaciarsaludBoss2(total);
        animator.SetBool(Params.Golpeado, false);
        // Holds again on later hits, where it only switches on what is already on.
        if (salud <= activarSperPower)
        {
            PoderStrong?.Enabled = true;
            SpringTrap(1);
        }

        // One blow may pass several thresholds: from 65 to 20, with the default 25, it starts the
        // power and the event together.
        if (salud <= EventHealth && eventoSpecial) BeginEvent();
        if (salud < 1 && !muerto) Fall();
    }

    protected override void OnEnable()
    {
        // Setup belongs to the first enable only; a later one must not clear Down.muerto again.
        if (eventoEjecutado) return;
        eventoEjecutado = true;
        Down.muerto = false;
        if (mBossHide) barLife?.Active = true;
    }

    protected override void OnStart()
    {
        After(100, activarTrap);
        if (idMediumBoss == 0) Hud.MaxBossSalud = Hud.BossSaludSum = salud;
        if (idMediumBoss != 1) return;
        Hud.MaxBossSalud2 = Hud.BossSaludSum2 = salud;
        animator.SetBool(Params.MBoss2, true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (muerto || inmune) return;
        if (IsLight(other))
        {
            TakeLightHit();
        }
        else if (other.Tag is Tags.ComboStrong or Tags.Kame or Tags.PicoExplo && !bigHit)
        {
            // The or pattern binds tighter than &&, so bigHit blocks all three tags, not just the
            // last.
            TakeStrongHit(new Vector3(Backwards, FY, Scatter()));
            Reschedule(strongPain.Length, normalizar);
        }
    }

    /// <summary>
    /// An index past the end or an empty slot does nothing, so a boss may have fewer than two
    /// traps.
    /// </summary>
    private void SpringTrap(int index) => traps.ElementAtOrDefault(index)?.Active = true;

    private void activarTrap()
    {
        SpringTrap(0);
        // Leaves a strip 10.9 wide to move in.
        if (establecerLimites) (limites.Limits.minX, limites.Limits.maxX) = (103.4f, 114.3f);
    }

    private void BeginEvent()
    {
        // Cleared first, so that further hits below the threshold do not start the event again.
        eventoSpecial = false;
        Hud.playTime += 30;
        Player.velocidadZero(0);
        Player.salud.muerto = true;
        machine.activarEstado(machine.specialEvent);
    }

    private void Fall()
    {
        machine.activarEstado(machine.Avatido);
        // Must precede the partner test below: if saludMB1 or saludMB2 refers to this boss, it
        // already counts as fallen.
        muerto = Down.avatido = Down.muerto = true;
        Halt();
        // A recovery still pending from a strong hit would otherwise run during the death.
        Cancel(normalizar);
        if (AnyOf(gPStrong) is { } blow) Fight.reproducirSonidoNormal(blow);
        genHits();
        animator.SetBool(Params.Muerto, true);
        Impulse(0.5f, 5, Scatter());
        this.Shake(Jolt);
        EmptyBar(idMediumBoss switch { 0 => Hud.bossHealth, 1 => Hud.bossHealth2, _ => null });
        // In a pair, the first to fall finds the other alive and only sets destruirScripts; the
        // second finds nobody standing and wins the stage. An unset reference counts as not
        // standing.
        if (idTipoMediumBoss == OneOfAPair && (saludMB1 is { muerto: false } || saludMB2 is { muerto: false }))
        {
            destruirScripts = true;
        }
        else if (idTipoMediumBoss is Single or OneOfAPair)
        {
            Player.salud.muerto = true;
            FallInSlowMotion(0.2f, normalTime);
        }
    }

    private void normalTime()
    {
        // Returns to the app's own time scale, which need not be 1, before the wait for the winner
        // screen begins.
        Time.Scale = estadoApp.estApp.scalaTiempo;
        After(2, winnerScreen);
    }

    private void winnerScreen()
    {
        scennariosToDo.scenario.victoryShow();
        scennariosToDo.scenario.cancelarInvoke();
        poolObjectEnemies.poolEnemies.hideSpecialEnemies();
    }
}
