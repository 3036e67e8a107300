namespace Ostrana.Game;

/// <summary>The selection menu's buttons and the routing that follows a choice.</summary>
public sealed class multipleButton : Component
{
    // skeleton
    public int idTagWar;

    public static multipleButton mlButon => Instance<multipleButton>.Required;

    public void sonido2Repro() { }

    public void verificarGuerreroCaompeon() { }

    public void seleccionCreatedWar(int style) { }
}
