/*
 * Wears a prop down through trigger contacts and beam collisions, then removes it in stages.
 * Attacks go through TakeHit or TakeBeam to saludr, which starts the end once health is below 1:
 * sinking, moved by OnFrame and finished by desactivar and destruir, or breaking, done by Scatter
 * and cleared by deshabilitar and deshabilitarCuerpos. A prop that reacts to presence skips health
 * and goes from a timer to destruction. The flag stopDanho keeps ordinary contacts from starting
 * an end twice.
 */
namespace Ostrana.Game;

/// <summary>Scenery with health of its own, which shakes when it is hit and then sinks or flies apart.</summary>
public sealed class danhoCosas : Component
{
    public const int Sinks = 0;
    public const int Breaks = 1;

    public const int ByAttacks = 0;
    public const int ByPresence = 1;
    public const int ByTutorialShots = 2;

    public const int StopsBeam = 1;
    public const int TeachesBeam = 2;

    private const int TutorialShots = 3;

    /// <summary>How it goes, what destroys it, and what it does about a beam.</summary>
    public int idTipo, idDetector, idDestroyKame;

    public float salud = 15, danho = 1;
    /// <summary>
    /// The time left to shake, the reach of the shaking, and how fast that time runs out. The prop
    /// also shakes at the start unless the first is 0.
    /// </summary>
    public float shake = 0.5f, shakeAmount = 0.7f, decreaseFactor = 1;

    /// <summary>It sinks 1.5 faster than this, in dust that lasts <see cref="desactive"/> seconds.</summary>
    public float velocidadFall = 0.1f, desactive = 6;

    public Node? Polvo;

    /// <summary>Switched off when the prop is gone, and when it breaks.</summary>
    public Node? hideObject, hide2;

    /// <summary>The pieces, each with a kinematic body and a box.</summary>
    public Node[] cuerpos = [];

    public AudioClip? sonido, sonidoHit;

    /// <summary>1 once it sinks.</summary>
    public int nume;

    /// <summary>Only beams still count.</summary>
    public bool stopDanho;

    private Vector3 start;

    private ParticleSystem? ellip => Polvo?.Get<ParticleSystem>();

    public void saludr(float salu)
    {
        salud -= salu;
        if (sonidoHit is not null) estadoJuego.estJuego.reproducirSonidoNormal(sonidoHit);
        // The end comes below 1, not at 0: with 15 health and hits of 1, the 14th leaves 1 and the
        // prop stands, and the 15th destroys it.
        if (salud >= 1) return;

        if (idTipo == Sinks)
        {
            (nume, stopDanho) = (1, true);
            ellip?.Play();
            this.Shake(13);
            After(desactive, desactivar);
            Node.Get<AudioSource>()?.Play();
        }
        else if (idTipo == Breaks)
        {
            hide2?.Active = false;
            Scatter();
            After(5, deshabilitar);
        }
    }

    protected override void OnStart()
    {
        velocidadFall += 1.5f;
        start = Node.Position;
    }

    protected override void OnFrame()
    {
        if (nume == 1)
        {
            Polvo?.Active = true;
            // The dust is detached so that it stays in place while the prop sinks away from it.
            Polvo?.SetParent(null);
            Node.Y -= velocidadFall * Time.Delta;
        }
        else if (shake > 0 && Time.Scale != 0)
        {
            // X and Z scatter about the start, while Y scatters about its current value; the
            // branch below puts all three back when the shaking ends.
            Node.Position = start with { Y = Node.Y } + (Dice.Rules.InUnitBall() * shakeAmount);
            shake -= Time.Delta * decreaseFactor;
        }
        else
        {
            // A time scale of 0 also leads here, so a pause ends the shaking. An intact prop is
            // put back at its start every frame, which overrides anything else that moves it.
            shake = 0;
            if (Node.Position != start) Node.Position = start;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Tag == Tags.Kame) TakeBeamHead();
    }

    private void TakeBeamHead()
    {
        TakeBeam(5000);
        if (idDestroyKame != TeachesBeam) return;

        var lesson = Instance<tutorial>.Required;
        lesson.idkameActivated = 1;
        lesson.panel.Active = lesson.murallaFalsa.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (idDetector, other.Tag)
        {
            case (ByAttacks, Tags.Kames):
                TakeBeam(50);
                break;
            case (ByAttacks, Tags.Poder or Tags.Combo or Tags.ComboStrong) when !stopDanho:
                TakeHit();
                break;
            case (ByPresence, Tags.Player) when !stopDanho:
                stopDanho = true;
                After(3, destruction);
                break;
            case (ByTutorialShots, Tags.Poder) when !stopDanho:
                TakeHit();
                CountTutorialShot();
                break;

            // A beam's head carries only triggers, so its touch is the beam's blow as much as a collision would be.
            case (_, Tags.Kame) when !stopDanho:
                TakeBeamHead();
                break;
        }
    }

    private static void CountTutorialShot()
    {
        var lesson = Instance<tutorial>.Required;
        // The count lives in the tutorial, so hits on several props add up. The extra increment
        // below takes it from 3 to 4, so that the next hit makes 5 and does not run this again.
        if (++lesson.poderesConectados != TutorialShots) return;

        var meters = healthBar.healthB;
        // The meter has to be emptied before KiSum is cleared, since KiSum is the amount to take
        // out.
        meters.vaciarKi(meters.KiSum);
        meters.KiSum = 0;
        warrior.Twarrior.kiAcumulacion = 0;
        lesson.poderesConectados++;
        lesson.activarLastpanel();
        lesson.kameActivated = false;
    }

    private void TakeHit()
    {
        shake = 0.05f;
        saludr(danho);
    }

    private void TakeBeam(float damage)
    {
        saludr(damage);
        // Sent for each beam contact, even when the prop has health left.
        if (idDestroyKame == StopsBeam) NotificationCenter.PostNotification(this, Notices.DestroySuperPowers);
    }

    private void Scatter()
    {
        foreach (var piece in cuerpos)
        {
            estadoJuego.estJuego.reproducirSonidoNormal(sonido);
            estadoJuego.estJuego.crearHumo(Node, 1, -0.3f);
            // The prop's own box stops being solid, so that it does not block the pieces that
            // start inside it.
            Node.Get<BoxCollider>()?.IsTrigger = true;
            (stopDanho, Enabled) = (true, false);
            this.Shake(1);

            piece.SetParent(null);
            var body = piece.Require<RigidBody>();
            body.IsKinematic = false;
            body.AddForce(new Vector3(Dice.Range(-4f, 1f), Dice.Range(-1f, 9f), Dice.Range(-2f, 1f)), ForceKind.Impulse);
        }
    }

    private void destruction()
    {
        Scatter();
        hideObject?.Active = false;
    }

    private void desactivar()
    {
        ellip?.Stop();
        // With the default of 6 seconds of dust the prop sinks for about 8 in all, at 1.6 a
        // second, so roughly 12.8 units.
        After(2, destruir);
    }

    private void destruir()
    {
        this.Shake(0.1f);
        // Once detached, the dust no longer goes with the node and has to be switched off by
        // itself.
        Polvo?.Active = false;
        Node.Active = false;
        healthBar.healthB.goArrow?.Active = true;
        hideObject?.Active = false;
    }

    private void deshabilitar()
    {
        // As triggers the pieces no longer rest on the ground, and they get 3 seconds to drop away
        // before they are switched off.
        foreach (var piece in cuerpos) piece.Get<BoxCollider>()?.IsTrigger = true;
        After(3, deshabilitarCuerpos);
    }

    private void deshabilitarCuerpos()
    {
        foreach (var piece in cuerpos) piece.Active = false;
        Node.Active = false;
    }
}
