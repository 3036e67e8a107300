namespace Ostrana.Game;

/// <summary>A medium boss's big power: it stands immune while it charges, lets the power go, and fights on once that is spent.</summary>
public sealed class bigPower : EnemyPart
{
    private const float ChargeTime = 8;

    public ParticleSystem[] ki = [];
    public AudioClip? burstKi;
    public AudioClip? powerSound;
    public AudioSource? kiing;
    public Node bigPoder = null!;

    /// <summary>What is switched off during the charge. The first entry is the state machine.</summary>
    [AtLeast(1)]
    public Component[] scripts = [];

    /// <summary>0 copies <see cref="bigPoder"/>, 1 activates it.</summary>
    public int idTipoPoder;

    /// <summary>It answers the second of the two notices, being the second of a pair.</summary>
    public bool mediumBoss2;

    public saludMediumBosses salud => field ??= Node.Require<saludMediumBosses>();

    public void bossNormalidad()
    {
        if (!mediumBoss2) Resume();
    }

    public void bossNormalidad2()
    {
        if (mediumBoss2) Resume();
    }

    protected override void OnStart()
    {
        NotificationCenter.AddObserver(this, Notices.BossNormalidad);
        NotificationCenter.AddObserver(this, Notices.BossNormalidad2);
    }

    protected override void OnEnable() => AfterAbout(6, 12, atacar);

    protected override void OnFrame()
    {
        if (Input.DeveloperPressed(Key.B)) atacar();
    }

    private void atacar()
    {
        if (salud.muerto) return;
        salud.inmune = true;
        foreach (var script in scripts) script.Enabled = false;
        burstKi?.PlayOnce(0.1f);
        kiing?.Play();
        foreach (var flames in ki) flames.Play();
        animator.SetBool(Params.Ki, true);
        After(ChargeTime, poder);
    }

    private void poder()
    {
        kiing?.Stop();
        if (idTipoPoder == 1) bigPoder.Active = true;
        else if (idTipoPoder == 0) bigPoder.Spawn(Node.Position, Quaternion.Identity).Active = true;
        this.Shake(2);
        powerSound?.PlayOnce();
        foreach (var flames in ki) flames.Stop();
        animator.SetBool(Params.Ki, false);
    }

    private void Resume()
    {
        // Any timed explosion in the scene posts the notice; only the end of this boss's own power may wake it.
        if (!salud.inmune || IsPending(poder)) return;
        salud.inmune = false;
        scripts[0].Enabled = true;
        var machine = scripts[0].Node.Require<stateMachineMediumBoss>();
        machine.activarEstado(machine.actualState);
        AfterAbout(6, 12, atacar);
    }
}
