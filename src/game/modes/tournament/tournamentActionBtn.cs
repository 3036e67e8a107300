namespace Ostrana.Game;

/// <summary>The bracket screen: its fight button, the champion's objects and music, and the way back to the menu.</summary>
public sealed class tournamentActionBtn : Component
{
    /// <summary>Marks the player's portrait.</summary>
    public Node resplandor = null!;
    public Node fightBtn = null!;

    /// <summary>The champion's objects, the congratulations panel, what the celebration hides, and the button back to the menu.</summary>
    [AtLeast(4)]
    public Node[] victoryObjs = [];
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>The victory jingle, and the music after it.</summary>
    [AtLeast(2)]
    public AudioClip[] musicClips = [];
    public AudioSource reproductorM = null!;

    /// <summary>What a created fighter's pose is dressed from.</summary>
    public outfit[] personajesCreated = [];

    public static tournamentActionBtn tournamentAction => Instance<tournamentActionBtn>.Required;

    private static tournamentMode Bracket => tournamentMode.tournm;

    public void InicairActivacionBtn() => After(2, activarFightBtn);

    public void activarFightBtn() => fightBtn.Active = true;

    public void inicarBatalla() => After(0.4f, iniciar);

    public void iniciar()
    {
        var notice = Bracket.rondas switch
        {
            0 => Notices.AsignarEnemigo,
            1 => Notices.AsignarEnemigo2,
            2 => Notices.AsignarEnemigo3,
            3 => Notices.AsignarEnemigoFinal,
            _ => null,
        };
        if (notice is not null) NotificationCenter.PostNotification(this, notice);
        Bracket.iniciarPelea();
    }

    public void asignarResplandor(Node portrait)
    {
        resplandor.Active = true;
        resplandor.Position = portrait.Position;
        resplandor.SetParent(portrait);
    }

    public void activarFinalObjs()
    {
        victoryObjs[0].Active = true;
        fightBtn.Active = false;
        reproductorM.Play(musicClips[0]);
        After(musicClips[0].Length, changerMusic);
    }

    public void changerMusic() => reproductorM.Play(musicClips[1]);

    /// <summary>1 closes the congratulations and counts the title among the day's challenges; 0 shows them.</summary>
    public void panelCongratulationOnOff(int id)
    {
        if (id == 0) victoryObjs[1].Active = true;
        if (id != 1) return;
        victoryObjs[1].Active = false;
        After(1.5f, activarBtnVolver);
        if (Bracket.retoContado) return;
        Bracket.retoContado = true;
        var challenges = dailyChallengeManager.Instance;
        challenges.AdvanceChallengeByType(dailyChallenge.ChallengeType.WinTournament, 1);
        challenges.AdvanceChallengeByTypeVista(dailyChallenge.ChallengeType.WinTournament, 0);
    }

    public void activarBtnVolver() => victoryObjs[3].Active = true;

    public void volver() => World.Scenes.Open(SceneNames.MainScene);

    protected override void OnCreate() => Instance<tournamentActionBtn>.Current = this;

    protected override void OnStart()
    {
        Bracket.resultados();
        if (Bracket.eliminado)
        {
            // Out of the tournament: no more fights, only the way back.
            fightBtn.Active = false;
            Bracket.player1ScriptPort?.ShowEliminated();
            activarBtnVolver();
        }
        else if (Bracket.rondas <= 0)
        {
            InicairActivacionBtn();
        }
    }
}
