namespace Ostrana.Game;

/// <summary>A flying boss's special attacks: the dash, the teleport strikes and the armour. This file holds their start and end.</summary>
public sealed partial class bossSpecialAtacks : BossState
{
    public const int Dash = 0;
    public const int TeleportStrikes = 1;
    public const int Armour = 2;

    private const float TimeLimit = 20;

    /// <summary>The pull of the dash and of the grab, for each unit of distance.</summary>
    public float velocidad = 2;
    public float volume = 0.5f;
    public Node? hitEffect;
    public Node? sombra;

    /// <summary>The boss's attack box, which the grab strike retags.</summary>
    public Node cajaColisionadora = null!;

    /// <summary>The visible body.</summary>
    public Node cuerpoToHide = null!;
    public Component bossFlyScript = null!;

    /// <summary>The draw table of modes. After the teleports it is drawn again: 0 is the grab strike, 1 a dash.</summary>
    [AtLeast(1)]
    public int[] posibilidadesDeAtaques = [];
    public int idSpecialAtacks;

    /// <summary>Presses in the mash, or hits on the armour.</summary>
    public int times;

    /// <summary>A special runs, so touches count.</summary>
    public bool activado;

    /// <summary>Striking or in contact: the dash no longer pulls.</summary>
    public bool golpeando;

    /// <summary>A touch lands a strike.</summary>
    public bool specialCombo;

    public void specialAtacks()
    {
        switch (idSpecialAtacks)
        {
            case Dash: BeginDash(); break;
            case TeleportStrikes: Vanish(); break;
            case Armour: BeginArmour(); break;
        }
    }

    protected override void OnCreate()
    {
        crearTeleport();
        defaultMaterial = Node.Get<SpriteRenderer>()?.Material;
        specialXplotion?.Get<Renderer>()?.SortingLayer = SortingLayers.Warrior;
    }

    protected override void OnEnable()
    {
        Halt();
        idSpecialAtacks = Draw(posibilidadesDeAtaques);
        After(TimeLimit, inhabilitar);
        timesToDefeat = Dice.Range(36, 51);
        timeStopTeleport = Dice.Range(2, 5);
        specialAtacks();
    }

    protected override void OnFrame()
    {
        if (specialCombo || !golpeando) FaceForMode();
        if (idSpecialAtacks == Dash) ataques();
        if (idSpecialAtacks == Dash && Input.Pressed(Buttons.Combo)) times++;
        if (activarAgarreAtack && Time.Delta > 0) StepGrab();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!activado) return;
        if (armor) HitArmour();
        else if (other.Tag != Tags.Player) return;
        else if (!specialCombo && !golpeando && !Player.salud.muerto) BeginMash();
        else if (specialCombo && !asestado) LandStrike();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        var sceneGoesOn = Node.ActiveInScene;
        if (sceneGoesOn) ReleasePlayer();
        cajaColisionadora.Tag = Tags.Cenemigo2;
        cajaColisionadora.Active = false;
        activado = golpeando = asestado = specialCombo = smashCombo = armor = activarAgarreAtack = false;
        (vecesTeleport, idSpecialAtaques) = (0, GrabStep.Reach);
        Node.Layer = Layers.Rival;
        Node.Get<CapsuleCollider>()?.IsTrigger = false;
        Node.StandUpright();
        animator.SetBool(Params.Combination, false);
        animator.SetBool(Params.Follow, false);
        animator.SetBool(Params.FinSpecialAtack, false);
        salud.inmune = machine.superAtack.Enabled;
        salud.bossfly.specialAttacks = false;
        scriptSpecialAttack?.Enabled = false;
        normalMaterial();
        ShowBody(true);
        ShowTrail(false);
        if (sceneGoesOn && !salud.muerto && !Down.Enabled) bossFlyScript.Enabled = true;
    }

    /// <summary>However the special ends, a player whom it locked, carried or floored is let go.</summary>
    private void ReleasePlayer()
    {
        if (mashing) EndMash();
        if (activarAgarreAtack) Player.Node.StandUpright();

        // The health keeps the timer: the next special may begin within the second, and its own start cancels its calls.
        if (asestado || cajaColisionadora.Tag == Tags.SpecialBadHit) salud.After(1, levantarWarrior);
    }

    private void levantarWarrior()
    {
        if (!Player.salud.muerto && Player.animator.GetBool(Params.Avatido)) Player.levantar();
    }

    private void Engage(bool striking)
    {
        salud.inmune = activado = true;
        cajaColisionadora.Active = !armor;
        specialCombo = golpeando = striking;
        times = 0;
    }

    private void FaceForMode()
    {
        if (idSpecialAtacks == Dash) Face(idRotacion, cuerpo.Velocity.X);
        else if (idSpecialAtacks == TeleportStrikes) Face(idEulerY, ToPlayer.X);
    }

    /// <summary>
    /// The box reaches out only where the body shows, and until a strike lands: a hidden boss hits nothing, nor does one that
    /// holds the player, and the armour only takes blows, or it would strike back at every one of them.
    /// </summary>
    private void ShowBody(bool shown)
    {
        cuerpoToHide.Active = shown;
        cajaColisionadora.Active = shown && activado && !asestado && !armor;
        sombra?.Active = shown;
    }

    private void ShowTrail(bool shown) => Node.Get<Trail>()?.Enabled = shown;

    private void Flash(Vector3 place) => hitEffect?.Spawn(place, Quaternion.Identity).Active = true;

    private void Finish()
    {
        Halt();
        Enabled = false;
    }

    private void inhabilitar()
    {
        if (!armor) Enabled = false;
    }
}
