namespace Ostrana.Game;

/// <summary>A fighter's dash, teleport and spear rush.</summary>
public sealed partial class doCombo : Component
{
    // skeleton
    public int nume, idVolar;
    public bool btnTeleport;
    public bool subir, bajar;
    public string dashName = "";
    public Color telColor1, telColor2;

    public void UpdateFunction() { }

    public void Interrupt() { }

    public void crearTeleportt() { }

    public void craearXplocion() { }

    public void getPolvs() { }

    public void getPolvs2() { }

    public void crearPolvos2() { }

    public void impulsoSpear() { }

    public void spearAction() { }
}
