/*
 * While the boss backs away, OnFrame turns it by the player's side and hands over to the attack
 * state if the player is close once atacar is set. BeginRetreat arms that flag after a delay, and
 * Choose turns a drawn entry into a timed shot or big attack that leads to OtherState. The shots
 * come from two pools made in OnCreate.
 */
namespace Ostrana.Game;

/// <summary>The retreat of a boss, and the pools of its special shots. Its table adds 4, one such shot, and 5, a third big attack.</summary>
public sealed class alejarBoss : RetreatState<stateMachineBoss>
{
    private const int PoolSize = 8;

    public int idRotation;

    /// <summary>A player who follows it is attacked.</summary>
    public bool atacar;

    /// <summary>Fires the shot when it is enabled.</summary>
    public Component? basicPowerScript;
    public Node? basicSpecialPower;
    public Node? BigSpecialPower;
    public bool willGrow = true;

    private Pool? poderesList;
    private Pool? bigPoderesList;

    public static alejarBoss alejarBossScript => Instance<alejarBoss>.Required;

    public saludBoss salud => field ??= Node.Require<saludBoss>();

    protected override Component? Next => machine.Pursuit;

    public Node? getSpecialBasicPowers() => poderesList?.Take(willGrow);

    public Node? getSpecialBigPowers() => bigPoderesList?.Take(willGrow);

    public void genSpecialBasicPower(float velocidadZ)
    {
        if (getSpecialBasicPowers() is not { } power) return;
        var shot = power.Require<basicEnemiePoder>();
        (shot.inversa, shot.velocidad3) = (!Node.IsTurned(), velocidadZ);
        power.ShowAt(Node.Position);
    }

    protected override void OnCreate()
    {
        Instance<alejarBoss>.Current = this;
        poderesList = Pool.Of(basicSpecialPower, PoolSize);
        bigPoderesList = Pool.Of(BigSpecialPower, PoolSize);
    }

    protected override void OnFrame()
    {
        var resta = ToPlayer.X;
        if (atacar && Math.Abs(resta) < 0.5f) machine.activarEstado(machine.ataques);
        Face(idRotation, resta);
        BackAway(resta, held: salud.pain);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        atacar = false;
        // Leaving may cut a shot short before finishBasicPower, so the attack pose is cleared here
        // too.
        animator.SetBool(Params.Atacando, false);
    }

    protected override void BeginRetreat()
    {
        base.BeginRetreat();
        atacar = false;
        // A retreat can begin right beside the player, within the 0.5 at which OnFrame would go
        // straight back to attacking, so the boss gets a moment to move off.
        After(0.2f, atack);
    }

    protected override void Choose(int entry)
    {
        if (entry == 4) Prepare(basicPower, longestWait: 1);
        else if (entry == 5) Prepare(bigAtack3, longestWait: 1);
    }

    private void atack() => atacar = true;

    private void basicPower()
    {
        animator.SetBool(Params.Atacando, true);
        After(0.5f, lanzarPoder);
        // finishBasicPower waits up to 1.5 seconds more, so OtherState comes 1 to 2.5 seconds
        // after the start.
        After(1, finishBasicPower);
    }

    private void lanzarPoder()
    {
        // Enabling alone fires the shot, so the script is switched off at once to be ready for the
        // next call.
        basicPowerScript?.Enabled = true;
        basicPowerScript?.Enabled = false;
    }

    private void finishBasicPower()
    {
        animator.SetBool(Params.Atacando, false);
        AfterAbout(0, 1.5f, OtherState);
    }

    private void bigAtack3() => Perform(Params.Multiple, BigAttackTime, OtherState);
}
