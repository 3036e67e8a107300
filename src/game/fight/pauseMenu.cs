namespace Ostrana.Game;

/// <summary>The pause button, with the panel that it opens.</summary>
public sealed class pauseMenu : Component
{
    public Node pausePanel = null!;
    public Node controls = null!;

    /// <summary>The way to the character selection, and its label.</summary>
    public Node? btnCharacterSlct;

    public Label? textoOscurecer;

    /// <summary>White with the sound on, grey when muted.</summary>
    public Image imgVolum = null!;

    public void Pause()
    {
        var pausing = Time.Scale != 0;
        healthBar.healthB.banner.Active = pausePanel.Active = pausing;
        controls.Active = Node.Active = !pausing;
        Time.Scale = pausing ? 0 : estadoApp.estApp.scalaTiempo;
        if (pausing) warrior.Twarrior.kiSound.Stop();
    }

    public void volume()
    {
        var muting = imgVolum.Color == Color.White;
        World.Audio.Volume = muting ? 0 : 1;
        imgVolum.Color = muting ? Color.Grey : Color.White;

        // Muting also lets go of sound that an ad left held, so that unmuting later is heard at once.
        if (muting) World.Audio.Paused = false;
    }

    protected override void OnStart()
    {
        if (World.Audio.Volume == 0) imgVolum.Color = Color.Grey;
        if (btnCharacterSlct is null || (Instance<tutorial>.Current is null && !arcadeMode.arcade.torreSeleccionada)) return;
        btnCharacterSlct.Require<Image>().Color = Color.Black;
        btnCharacterSlct.Require<Button>().Interactable = false;
        textoOscurecer?.Color = Color.Black;
    }
}
