namespace Ostrana.Game;

/// <summary>The camera of the posed fighters on the loading screen and the tower ending: it glides to the framing the poses ask for.</summary>
public sealed class orbita : Component
{
    /// <summary>The point towards which the camera drifts sideways.</summary>
    public Node? objetivo;
    public float velocidadMovimiento = 2;
    public Vector3 posicionFinal;
    public Quaternion rotacionFinal = Quaternion.Identity;

    /// <summary>The orthographic size that the camera glides to, and the one it opens with.</summary>
    public float distanciaFinal = 5, primeraDistancia = 5;
    public Node? specialObj;
    public Node? objToHide, fondoStars;
    public outfit[] personajesCreated = [];
    public kuwaharaCameraEffectLite? kuwaScript;

    private Camera cam = null!;

    public static orbita orbi => Instance<orbita>.Required;

    public void asignarValoresRotFinal(Quaternion qua, float disZfinal, Vector3 posFinal) =>
        (rotacionFinal, distanciaFinal, posicionFinal) = (qua, disZfinal, posFinal);

    public void activarSpecialObj() => specialObj?.Active = true;

    protected override void OnCreate() => Instance<orbita>.Current = this;

    protected override void OnStart()
    {
        cam = Node.Require<Camera>();
        cam.OrthographicSize = primeraDistancia;
        kuwaScript?.Enabled = true;
    }

    protected override void OnFrame()
    {
        var step = velocidadMovimiento * Time.Delta;
        Node.Position = Numbers.Lerp(Node.Position, posicionFinal, step);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, rotacionFinal, Numbers.Clamp01(step));
        if (objetivo is not null)
        {
            var across = objetivo.Position - Node.Position;
            across.Y = 0;
            if (across != Vector3.Zero) Node.Position += Vector3.Normalize(across) * step;
        }

        cam.OrthographicSize = Numbers.Lerp(cam.OrthographicSize, distanciaFinal, step);
    }
}
