namespace Ostrana.Game;

/// <summary>Grows an object smoothly to its designed size, or fades a screen image out.</summary>
public sealed class scalaInicial : Component
{
    public const int Grows = 0;
    public const int FadesOut = 1;

    public int id;

    /// <summary>The scale from which it grows.</summary>
    public Vector3 vectorInicial;

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public float velocidadCambio = 0.2f;

    public Image? image;
    public float duration = 1;

    private Vector3 vectorFinal;
    private float timer;

    protected override void OnCreate()
    {
        if (id == Grows) (vectorFinal, Node.LocalScale) = (Node.LocalScale, vectorInicial);
        if (id == FadesOut) image?.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (id == Grows)
        {
            Node.LocalScale = vectorInicial = Numbers.Lerp(vectorInicial, vectorFinal, velocidadCambio * Time.Delta);
            Enabled = Vector3.Distance(vectorInicial, vectorFinal) >= 0.01f;
        }
        else if (id == FadesOut)
        {
            timer += Time.Delta;
            image?.Color = image.Color.WithAlpha(Numbers.Clamp01(1 - (timer / duration)));
            if (timer >= duration) (timer, Node.Active) = (0, false);
        }
    }
}
