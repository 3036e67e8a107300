namespace Ostrana.Game;

/// <summary>
/// A medium boss's ambush: something slides in and crashes, boss and player lock in a clash, and a second boss arrives in
/// slow motion to break it.
/// </summary>
public sealed class specialEvent : EnemyState<stateMachineMediumBoss>
{
    private const int Idle = 0;
    private const int Sliding = 1;
    private const int Arriving = 2;

    public Component[] scriptsToDisable = [];

    /// <summary>What the camera follows at first, and from the slide on.</summary>
    public Node target = null!;
    public Node targetProvisiorio = null!;

    /// <summary>What slides in, until its x is <see cref="tope"/>.</summary>
    public Node objetoEsencial = null!;
    public float velocidad = 2;
    public float tope;

    /// <summary>Shown and hidden by the crash.</summary>
    public Node objetoSpecialEvent = null!;
    public Node objectToHide = null!;

    /// <summary>The second boss.</summary>
    public Node enemigoSpecial = null!;

    /// <summary>The marks of player 1 and of the boss.</summary>
    [AtLeast(2)]
    public Node[] posiciones = [];

    /// <summary>1 pins both fighters to their marks.</summary>
    public int idEstado;
    public int idObJetoSpecial;
    public AudioClip? sonidoChoque;
    public AudioClip? sonidoSlowMotion;
    public accionEventos accEventos = null!;

    /// <summary>Times the wait between the crash and the second boss.</summary>
    public Clip clipCahida = null!;
    public Node? polvo;
    public bool slowTime;

    private static AudioSource? Music => poolObjectEnemies.poolEnemies.Node.Get<AudioSource>();

    public void terminarEvento() => (idEstado, Enabled) = (0, false);

    public void cambiarAngulo() => After(3, reestablecerAngulo);

    public void TerminarEvento()
    {
        var camera = camara.cama;
        camera.targetY = Player.targetY!;
        camera.targetY.Position = Player.Node.Position;
        camera.idPositionTarget = 1;
        idEstado = 0;
        Player.animator.SetBool(Params.Meteor, false);
        Player.animator.SetTrigger(Params.Pain);
        Player.salud.muerto = Player.choque = false;
        Player.Node.Position = posiciones[0].Position;
        animator.SetBool(Params.Combination, false);
        Fight.combinationAtack = false;
        Player.salud.golpeado = true;
        Player.agregarFuerza2(1, -2);
        Player.normalizarGoleado();
        accEventos.finEvento();
        this.Shake(0.5f);
    }

    protected override void OnEnable()
    {
        foreach (var script in scriptsToDisable) script.Enabled = false;
        After(1.5f, reestablecerAngulo);
        (camara.cama.target, camara.cama.idPositionTarget) = (target, 0);
        Player.Node.X = posiciones[0].X;
        Node.X = posiciones[1].X;
        polvo?.Get<Renderer>()?.SortingLayer = SortingLayers.Ki;
    }

    protected override void OnFrame()
    {
        if (idEstado == 1)
        {
            Player.animator.SetBool(Params.DashPunch, false);
            (Player.Node.Position, Node.Position) = (posiciones[0].Position, posiciones[1].Position);
        }

        if (idObJetoSpecial == Sliding) Slide();
        else if (idObJetoSpecial == Arriving) Arrive();
        if (Input.DeveloperPressed(Key.C)) TerminarEvento();
    }

    // The end of the slow motion stays pending whatever ends the event.
    protected override void OnDisable() { }

    private void reestablecerAngulo()
    {
        Player.Node.Rotation = Node.Rotation = Quaternion.Identity;
        Player.Node.Position = posiciones[0].Position with { Y = Player.Node.Y };
        Node.Position = posiciones[1].Position with { Y = Node.Y };

        // Turned straight, a model that faces +x at rest would show its back to the fighter: it faces him by its own walk's rule.
        if (machine.enemieFollow is followWarriorM follow) Face(follow.idRotacion, ToPlayer.X);
        camara.cama.target = targetProvisiorio;
        idObJetoSpecial = Sliding;
    }

    private void Slide()
    {
        if (objetoEsencial.X > tope)
        {
            objetoEsencial.X -= velocidad * Time.Delta;
            return;
        }

        objectToHide.Active = false;
        idObJetoSpecial = Idle;
        Fight.crearHumo(objetoEsencial, 1, 3);
        this.Shake(1);
        sonidoChoque?.PlayOnce();
        saltar();
    }

    private void saltar()
    {
        objetoSpecialEvent.Active = true;
        camara.cama.targetY = Player.Node;
        idEstado = 1;
        animator.SetFloat(Params.BackWalk, 1);
        After(clipCahida.Length, activarSpecialEnemie);
    }

    private void activarSpecialEnemie()
    {
        Music?.Volume = 0;
        sonidoSlowMotion?.PlayOnce();
        checkPoint.check.Record(140, -23);
        enemigoSpecial.Active = true;
        idObJetoSpecial = Arriving;
    }

    private void Arrive()
    {
        if (enemigoSpecial.X <= Node.X + 0.35f)
        {
            polvo?.GetInChildren<ParticleSystem>()?.Stop();
            After(0.7f, activarSpecialEnemieBoss);
            idObJetoSpecial = Idle;
            TerminarEvento();
            return;
        }

        enemigoSpecial.X -= velocidad * Time.Delta;
        if (slowTime || enemigoSpecial.X >= Node.X + 1.5f) return;
        Fight.combinationAtack = false;
        slowTime = true;
        Time.Scale = 0.08f;
        After(0.3f, finishSlowTime);
    }

    private void finishSlowTime() => Time.Scale = estadoApp.estApp.scalaTiempo;

    private void activarSpecialEnemieBoss()
    {
        var second = enemigoSpecial.Require<saludMediumBosses>();
        enemigoSpecial.Require<CapsuleCollider>().Enabled = true;
        (second.cuerpo.UseGravity, second.cuerpo.IsKinematic) = (true, false);
        second.Enter();
        polvo?.Active = false;
        Music?.Volume = 1;
        machine.activarEstado(machine.alejar);
    }
}
