namespace Ostrana.Game;

/// <summary>The camera that circles the posed fighters of the loading screen and the tower ending.</summary>
public sealed class orbita : Component
{
    // skeleton
    public outfit[] personajesCreated = [];
    public Node? fondoStars, objToHide;
    public float velocidadMovimiento;

    public static orbita orbi => Instance<orbita>.Required;

    public void asignarValoresRotFinal(Quaternion rotation, float distance, Vector3 position) { }

    public void activarSpecialObj() { }
}
