namespace Ostrana.Game;

/// <summary>
/// A hit box under a fighter (or under a stage enemy, for variant 0). It switches its collider with its object, reacts to
/// contact by its variant, and takes the rival's tags and layer when its fighter is player 2. It deals no damage itself.
/// </summary>
public sealed partial class comboCollider : Component
{
    /// <summary>Variant 0 only: the stage enemy's combo state.</summary>
    public enemieCombo? accionColision;

    /// <summary>The behaviour variant, 0 to 6.</summary>
    public int idAction;

    /// <summary>How many times variant 3 pulses.</summary>
    public int timesToDisable = 6;

    /// <summary>The tag of the victim of variant 1; "Player" once the box is player 2's.</summary>
    public string tagName = Tags.Enemigo;
    public warrior? war;
    public BoxCollider? caja;

    /// <summary>A second box that follows this one onto the rival's attack layer.</summary>
    public BoxCollider? cajaBixCollision;
    public ParticleSystem[] particulas = [];
    public Trail? specialTrail;
    public int times;
    public bool cambiarTagPlayer2;
    public bool asestarAnimDenegar;
    public bool desactivarPart3;
    public bool asestarDenedarEditWar;
    public AudioSource? repro;

    /// <summary>The box asks the rival AI for a spear rush when it lands.</summary>
    public bool embestirColisionador;
    public ParticleSystem[] particles = [];
    public ParticleSystem[] kisKolors = [];
    public Trail? colaTrailRender;

    private bool IsSpearBox => Node.Name == NodeNames.SpearBox;

    protected override void OnCreate()
    {
        war = Node.GetInParents<warrior>();
        caja ??= Node.Get<BoxCollider>();
        particles = Node.Particles();
        if (IsSpearBox)
        {
            kisKolors = particles is [var first, ..] ? first.Node.Particles() : [];
            colaTrailRender = Node.Get<Trail>();
        }

        Register();
    }

    protected override void OnStart()
    {
        war = Node.GetInParents<warrior>();
        if (war is null) return;
        if (IsSpearBox && war.idTipoCreate == 1 && war.idMainColorKi != 0)
        {
            asignarColorKis(war.mainColorKi);
            if (colaTrailRender is not null) ChangeTrailColor(colaTrailRender, Color.Black, Color.Black, war.mainColorKi);
        }

        if (war.idPlayer2 == Side.Rival) JoinRivalSide();
    }

    /// <summary>A landed spear rush: the box goes off, the rush ends and the victim sees big sparks.</summary>
    public void detenerSpear()
    {
        SwitchCollider(false);
        war?.docombo.detener2();
        desactivarParticulasColas();
        if (war?.enemiWar is { } victim && victim.Exists()) victim.salud.genBigHits();
    }

    /// <summary>Stops the box's effects, and brings its fighter down unless this is a fight with flight.</summary>
    public void desactivarParticulasColas()
    {
        particulas.StopAll();
        specialTrail?.Emitting = false;
        repro?.Stop();
        if (war is { idVolar: 0 }) war.gravedadOn();
    }

    /// <summary>Asks the rival AI to follow the blow up with a spear rush.</summary>
    public void embestir() => Instance<player2Manipulator>.Current?.p2Script?.embestir();

    public void asignarColorKis(Color color) => kisKolors.Tint(color);

    /// <summary>Gives a trail three colours that fade out towards its end.</summary>
    public static void ChangeTrailColor(Trail trail, Color start, Color end, Color middle) =>
        trail.Colors = new Gradient((0, start.WithAlpha(1)), (0.5f, middle.WithAlpha(1)), (1, end.WithAlpha(0)));

    private void JoinRivalSide()
    {
        Node.Layer = Layers.RivalAttack;
        cajaBixCollision?.Node.Layer = Layers.RivalAttack;
        tagName = Tags.Player;
        if (cambiarTagPlayer2 && Node.Name != NodeNames.UppercutBox) Node.Tag = Tags.Cenemigo;
        if (IsSpearBox) Node.Tag = Tags.Cenemigo2;
        if (Node.Name is NodeNames.UppercutBox or NodeNames.SlamBox) embestirColisionador = true;
    }

    private void Register()
    {
        if (war is not null) war.comboColliderScript = this;
    }

    private void SwitchCollider(bool on) => caja?.Enabled = on;
}
