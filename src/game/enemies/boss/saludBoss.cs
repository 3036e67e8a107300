/*
 * Turns contacts into damage and reactions. OnTriggerEnter sorts a touch into beam, light hit or
 * strong hit, and ignores it once muerto is set. A beam runs through TakeBeam to restarSalud,
 * which may climb a phase or run morir before it returns. OnStart settles health, tower scaling
 * and colours, while atacar and desesperationAtack split the answers to the player's powers by
 * distance.
 */
namespace Ostrana.Game;

/// <summary>The health of a world's boss: the hits that it takes and how it answers the player's powers.</summary>
public sealed partial class saludBoss : BossHealth
{
    /// <summary>
    /// Divides the health and all seven phase thresholds alike, so the phases keep their share of
    /// the health: a condi1 of 180 becomes about 105.9.
    /// </summary>
    private const float TowerDivisor = 1.7f;
    private const int FirstBossId = 9;
    private const float DuelDistance = 3;

    /// <summary>Copied at the boss when a beam hits it, and when it hits the ground.</summary>
    public Node? superPoderExplotion;
    public Node? polvoStun;

    /// <summary>Though immune, it takes beams.</summary>
    public bool vulnerable;
    public AudioClip? groundHit;
    public AudioClip[] SpGolpeado = [];

    /// <summary>Its attack boxes and the like, which a heavy hit puts out.</summary>
    public Node[] objetosDesactivar = [];
    public float fuerzaImpulsoResivido = 0.4f;

    public stateMachineBoss machine => field ??= Node.Require<stateMachineBoss>();

    public bossSpecialAtacks specialAtack => field ??= Node.Require<bossSpecialAtacks>();

    public bossFly bossfly => field ??= Node.Require<bossFly>();

    /// <summary>
    /// Both answers and the timed super attack pass this gate, so none of them interrupts a
    /// knock-down, a special or a volley.
    /// </summary>
    private bool IsFree =>
        !Down.Enabled && !machine.superAtack.Enabled && !specialAtack.Enabled && !bossfly.specialAttacks && !bossfly.disparando;

    /// <summary>Answers a beam from afar with its own.</summary>
    public void atacar()
    {
        // The two answers never overlap: at a distance of exactly 3 the boss fires, and below it
        // desesperationAtack applies.
        if (superAtackActivated && IsFree && Math.Abs(ToPlayer.X) >= DuelDistance) machine.activarEstado(machine.superAtack);
    }

    /// <summary>Dodges a power from close by, reappearing behind the player.</summary>
    public void desesperationAtack()
    {
        if (!superAtackActivated || !IsFree || Math.Abs(ToPlayer.X) >= DuelDistance) return;
        Halt();
        specialAtack.teleportFunction();
        // An unturned player at x = 2 gets the boss at 1.4, a turned one at 2.6. The effect plays
        // before and after the move, marking both places.
        Node.Position = Player.Node.Position + new Vector3(Player.Node.IsTurned() ? 0.6f : -0.6f, 0, 0);
        specialAtack.teleportFunction();
    }

    protected override void OnStart()
    {
        var app = estadoApp.estApp;
        // Worlds 0 to 2 give ids 9 to 11. Any other world gives null, which matches no
        // idCharacter, so no mirror colours are worn and the tower keeps its own id.
        int? ownId = app.mundoSeleccionado is >= 0 and <= 2 ? FirstBossId + app.mundoSeleccionado : null;
        if (Instance<arcadeMode>.Current is { torreSeleccionada: true } tower)
        {
            WeakenForTower();
            tower.idEnemie = ownId ?? tower.idEnemie;
        }

        // Comes after WeakenForTower, so that the bar's maximum is the divided health.
        healthBar.healthB.MaxBossSalud = healthBar.healthB.BossSaludSum = salud;
        if (app.idCharacter == ownId) WearMirrorColours();
        if (app.volar) After(3, volar);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (muerto) return;
        var direction = other.Node.IsTurned() ? -1 : 1;
        // An immune boss that is not vulnerable fails this test and the later ones too, since they
        // need inmune to be false.
        if (other.Tag == Tags.Kame && (!inmune || vulnerable))
        {
            TakeBeam();
        }
        else if (IsLight(other) && !inmune)
        {
            Impulse(direction * (machine.volando ? 0.06f : fuerzaImpulsoResivido), 0);
            TakeLightHit();
        }
        else if (other.Tag is Tags.ComboStrong or Tags.PicoExplo && !inmune && !bigHit)
        {
            // The guards in this branch cover both tags, because the "or" belongs to the pattern.
            // A flying boss is knocked up or down at random.
            TakeStrongHit(new Vector3(direction * FX, machine.volando ? Dice.Range(-1f, 1f) : FY, Scatter(0.9f)));
            After(strongPain.Length, normalizar);
            After(strongPain.Length, estavilizar);
            PutOutAttacks();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Tag != Tags.Suelo || !(muerto || Down.avatido)) return;
        Leave(polvoStun);
        if (muerto) Voice(groundHit);
        else groundHit?.PlayOnce(0.5f);
    }

    protected override void PlayStrongHit()
    {
        if (AnyOf(gPStrong) is { } cry) arcadeMode.arcade.asignarSonidosSpecial(cry);
    }

    private void WearMirrorColours()
    {
        if (Instance<arcadeMode>.Current?.player2MirrowColor is { } mirror) Node.Get<SpriteRenderer>()?.Material = mirror;
        Node.Get<MaterialColorChanger>()?.Enabled = true;
    }

    private void TakeBeam()
    {
        Voice(SpGolpeado.FirstOrDefault());
        Fight.funcionPuntosCombo();
        cuerpo.UseGravity = true;
        // This may run morir, so muerto can already be true below. The later sonidoStop is skipped
        // then, as morir stopped the sound before playing finalHit.
        restarSalud(Fight.colision ? 4 : 3);
        Leave(superPoderExplotion);
        NotificationCenter.PostNotification(this, Notices.DestroySuperPowers);
        this.Shake(0.6f);
        animator.SetBool(Params.Volando, false);
        SetVelocity(x: 0);
        Impulse(Fight.velocidadKame > 0 ? FX : -FX, FY, Scatter());
        this.Shake(Jolt);
        sonidoBig();
        After(0.3f, normalizar);
        if (!muerto) Fight.sonidoStop();
        PutOutAttacks();
        machine.activarEstado(machine.Avatido);
    }

    private void estavilizar()
    {
        // The strong hit that set this timer may have killed the boss, whose knock-out throw must
        // not be halted.
        if (!muerto) Halt();
    }

    private void Leave(Node? effect) => effect?.Spawn(Node.Position, Quaternion.Identity).Active = true;

    private void PutOutAttacks()
    {
        foreach (var attack in objetosDesactivar) attack.Active = false;
    }
}
