namespace Ostrana.Game;

/// <summary>A fighter's three quick moves: the dash, the teleport behind the opponent and the spear rush.</summary>
public sealed partial class doCombo : Component
{
    public Color telColor1 = new(1, 0, 0);
    public Color telColor2 = Color.Grey;

    /// <summary>The dash clip, whose length is the length of a dash.</summary>
    public Clip? dashClip;

    /// <summary>The dash speed; a spear rush sets off at 1.3 times it.</summary>
    public float velo = 3.5f;
    public RigidBody? warr;

    /// <summary>0 idle, 1 dashing, 3 rushing; a special move writes its own number here while it runs.</summary>
    public int nume;

    /// <summary>1 when the scene has a boss.</summary>
    public int idefBoss;

    /// <summary>1 in a fight with flight, where a dash may go straight up or down.</summary>
    public int idVolar;
    public bool subir;
    public bool bajar;

    /// <summary>The rival AI's request for a teleport; it stands until the teleport can be made.</summary>
    public bool btnTeleport;
    public string dashName = Clips.Dash;

    private warrior war = null!;
    private combos chain = null!;
    private saludWarrior salud = null!;
    private Animator animator = null!;
    private Node? realBody;

    private RigidBody Body => warr ??= war.body;

    private bool Busy => war.specialMoving() || salud.muerto || salud.golpeado || war.choque || war.transformation || war.clashPower;

    protected override void OnCreate() => Cache();

    protected override void OnStart()
    {
        Cache();
        realBody ??= FindBody();
        After(1, findBoss);
    }

    /// <summary>The fighter's frame step calls this once a frame, just before the melee chain's.</summary>
    public void UpdateFunction()
    {
        if (TeleportRequested && MayTeleport()) teleportParametros(0);
        if (MayDash()) StartDash();
        if (war.btnSpear && war.moveVertical < 0.9f && MayRush())
        {
            spearAction();
            war.restarValoresSpear();
        }

        if (nume == DashState.Dashing && chain.golpear) animator.SetBool(Params.DashPunch, true);
        var freeOfPowers = !war.specialMoving() && !war.kameha && (idefBoss == 0 || !war.kamehaming);
        if (freeOfPowers) switchDash(nume);
        if (idVolar != 1) return;
        animator.SetBool(Params.Up, subir);
        animator.SetBool(Params.Down, bajar);
    }

    private void switchDash(int state)
    {
        if (state == DashState.Dashing) DashMotion();
        else if (state == DashState.Rushing && war.Opponent is { } opponent) war.respaldo2(1, opponent.X - war.Node.X);
    }

    private void Cache()
    {
        war = Node.Require<warrior>();
        (chain, salud, animator) = (Node.Require<combos>(), Node.Require<saludWarrior>(), Node.Require<Animator>());
        warr ??= Node.Get<RigidBody>();
    }

    private Node? FindBody() => Node.Find(NodeNames.Figure) ?? Node.FindDeep(NodeNames.Figure);

    private void findBoss()
    {
        if (Instance<stateMachineBoss>.Current is not null) idefBoss = 1;
    }

    /// <summary>Turns the fighter to look at its opponent.</summary>
    private void FaceOpponent()
    {
        if (war.Opponent is { } opponent) war.Face(left: !(opponent.X > war.Node.X));
    }
}
