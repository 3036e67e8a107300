namespace Ostrana.Game;

// The steps: a panel per step, the fighting step's enemies, and the end that leads back to the menu.
public sealed partial class tutorial
{
    private const int FightingStep = 3;
    private const int EnemiesToDefeat = 3;
    private const int EndArmed = 10;

    public void activarBtn() => boton.Active = true;

    /// <summary>Shows the next step without the zone: a deed has been done.</summary>
    public void activarLastpanel()
    {
        panel.Active = false;
        ShowStep();
    }

    public void CerrarPanel()
    {
        PanelImage.Color = colorPanel;
        controles.Active = true;
        boton.Active = false;
        listo = false;
        if (veces == FightingStep) activarEnemigos();
        if (veces == LastStepShown) activarLastpanel();
        if (veces == EndArmed && !listo)
        {
            (listo, veces) = (true, EndArmed + 1);
            estadoApp.estApp.LoadLevel(SceneNames.MainScene);
        }
        else if (veces == EndArmed - 1 && !listo)
        {
            (listo, veces) = (true, EndArmed);
        }
    }

    public void activarEnemigos()
    {
        if (Instance<camara>.Current is { } camera) camera.idPositionTarget = camara.Hold;
        foreach (var enemy in enemigosE) enemy.Active = true;
    }

    /// <summary>A tutorial enemy has died; the third lets the player walk on.</summary>
    public void sumarEnemigos()
    {
        if (++EnemigosDerrotados != EnemiesToDefeat) return;
        panel.Active = false;
        if (Instance<camara>.Current is { } camera) camera.idPositionTarget = camara.Follow;
        Instance<healthBar>.Current?.goArrow.Active = true;
    }

    private void ShowStep()
    {
        var n = veces;
        boton.Active = false;
        PanelImage.Color = colorInicial;
        btnIcon.Require<Image>().Sprite = bnsImages[n];
        Node.X = positionX[n];
        (txt1.Text, txt2.Text) = (textos[n], textos2[n]);
        panel.Active = true;
        controles.Active = false;
        botonesUI[n].Active = true;
        veces = n + 1;
        After(tiempo[n + 1], activarBtn);
    }
}
