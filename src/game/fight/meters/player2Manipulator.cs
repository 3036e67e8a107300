namespace Ostrana.Game;

/// <summary>The rival's side: it hands each rival to the computer, keeps its meters and stages its knock-out.</summary>
public sealed partial class player2Manipulator : SideMeters
{
    /// <summary>What the rival's transformation meter reads when it is full.</summary>
    public const float ReadyTrans = 80;

    public player2IA p2Script = null!;
    public player2StateMAchine stateMachine = null!;
    public player2painScript painScript = null!;

    /// <summary>The rival's transformation: 0 none, 1 running, 2 kept after its effect ended.</summary>
    public int idTransformation;

    /// <summary>Set by the versus tutorial: the rival takes no damage.</summary>
    public int idtuto;

    private bool firstTimeToAsig;

    public static player2Manipulator player2 => Instance<player2Manipulator>.Required;

    /// <summary>The rival's active fighter; null until the first one starts.</summary>
    public warrior warior { get; private set; } = null!;

    public override warrior Fighter => warior;

    protected override int Side => 1;

    protected override float FilledTrans => ReadyTrans;

    private static estadoApp App => estadoApp.estApp;

    private static estadoJuego Fight => estadoJuego.estJuego;

    public void AsignarPlayer2(warrior war)
    {
        warior = war;
        war.idPlayer2 = war.salud.idPlayer2 = 1;
        war.idMovement = InputSource.Flags;
        (war.salud.normalPainHit, war.salud.strongpainHit, war.salud.BigPowerHit) = (Tags.Combo, Tags.ComboStrong, Tags.Kame);
        war.Node.Rotation = Rotations.Yaw(180);
        if (!firstTimeToAsig) saludDisminuir = saludDisminuir2 = salud;
        firstTimeToAsig = true;

        p2Script.war = painScript.war = war;
        p2Script.combs = war.comboScript;
        war.comboScript.tagName = Tags.Cenemigo;
        p2Script.distanciaGolpear = war.distanciaGolpeerEnemieMode + 0.45f - (warrior.Twarrior.Node.Name == "gonada(Clone)" ? 0.03f : 0);
        if (!App.tagBattle && !App.personajeCreatedTest && App.idCharacter == arcadeMode.arcade.idEnemie) cambiarColorAClone(war);
        After(1, () => war.Node.Layer = Layers.Rival);
    }

    /// <summary>Gives a rival its second colouring, to tell it from the same fighter on player 1's side.</summary>
    public void cambiarColorAClone(warrior war) => war.Node.Get<MaterialColorChanger>()?.Enabled = true;

    public void activarIaScript()
    {
        stateMachine.Enabled = true;
        stateMachine.activarEstado(p2Script);
    }

    public override void LlamarTagWarrior() => Fight.changeCharP2Final();

    protected override void OnCreate()
    {
        Instance<player2Manipulator>.Current = this;
        if (App.idModoDeJuego != GameMode.Survival) contadorEnemies.Enabled = false;
        HideTagPanelOutsideTagBattles();
    }

    protected override void MarkTransformationKept() => idTransformation = KeptTransformation;
}
