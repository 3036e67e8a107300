namespace Ostrana.Game;

/// <summary>A posing fighter: before a fight, at the top of a tower, on the bracket, or beside the survival results.</summary>
public sealed partial class vsPose : Component
{
    // The versus presentation tells its four models apart by where they stand.
    private const float PlayersLeftOf = 230;
    private const float RivalsRightOf = 235;
    private const float SecondRivalRightOf = 240;
    private const float PartnersAbove = 107;

    /// <summary>The trigger that starts the pose.</summary>
    public string animName = "";

    /// <summary>1 for the rival's partner, else 0.</summary>
    public int idPOsTag;

    private Animator? animator;
    private string scenaName = "";

    private static estadoApp App => estadoApp.estApp;

    private bool InTowerEnding => scenaName == SceneNames.ArcadeScene;

    private bool InLoading => scenaName == SceneNames.Loading;

    private bool InFight => scenaName == SceneNames.BversusFightScene;

    private bool InBracket => scenaName == SceneNames.TournamentChampionchip;

    /// <summary>Gives a rival its second colouring when the same roster fighter stands on player 1's side.</summary>
    public void recolorear()
    {
        var shown = App.tagBattle && idPOsTag == 1 ? arcadeMode.arcade.idEnemie2 : arcadeMode.arcade.idEnemie;
        var mirrored = (shown == App.idCharacter && !App.personajeCreatedTest)
            || (App.tagBattle && shown == App.idChar2 && !App.personajeCreatedTest2);
        if (mirrored) Node.Get<MaterialColorChanger>()?.Enabled = true;
    }

    /// <summary>Turns the camera from the fighters to this pose.</summary>
    public void funcionDesenlaceSurvivalMode()
    {
        if (Instance<camara>.Current is not { } follow) return;
        Camera.Main!.Orthographic = true;
        follow.target = follow.posWarriorDesenlace;
        follow.mainOffset = follow.airOffset = new Vector3(0, 0.55f, 0);
        follow.Node.Rotation = Quaternion.Identity;
        foreach (var framed in (Node?[])[follow.cammScript.f1, follow.cammScript.f2])
        {
            // With no rival to frame, the zoom frames the camera itself.
            if (framed != follow.cammScript.Node) framed?.Active = false;
        }

        After(0.3f, posReference);
    }

    public void posReference()
    {
        var stand = camara.cama.posWarriorDesenlace;
        (Node.Position, Node.Rotation, Node.LocalScale) = (new Vector3(5.5f, 1.65f, 0), stand.Rotation, stand.LocalScale);
    }

    protected override void OnCreate()
    {
        animator = Node.Get<Animator>();
        scenaName = World.Scenes.ActiveName;
        idPOsTag = Node.X < SecondRivalRightOf ? 0 : 1;
        if (animName != "") StartPose();
        if (App.idModoDeJuego == GameMode.Survival) funcionDesenlaceSurvivalMode();
        else TakePlace();
        WearCreatedLook();
    }

    protected override void OnStart()
    {
        asignarValoresCamFirstTime();
        Time.Scale = 1;
    }

    private void StartPose()
    {
        if (InTowerEnding) animator?.SetBool(Params.Victory, true);
        animator?.SetTrigger(animName);
    }

    private void TakePlace()
    {
        if (Node.X > RivalsRightOf)
        {
            Node.LocalScale = new Vector3(-15, 15, 15);
            After(0.5f, recolorear);
        }

        if (App.idModoDeJuego == GameMode.Tournament && InBracket) Node.Rotation = Rotations.Yaw(63.75f);
        foreach (var renderer in Node.GetAllInChildren<Renderer>()) renderer.SortingLayer = "warrior";
    }
}
