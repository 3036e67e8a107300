namespace Ostrana.Game;

/// <summary>Colours a model's skin.</summary>
public sealed class colorChangeEdit : Component
{
    private const float Delay = 0.15f;
    private const int CycledColors = 5;

    public MaterialColorChanger colorChangerScript = null!;

    /// <summary>The objects that show skin, besides this one.</summary>
    public Node[] partes = [];

    [AtLeast(CycledColors)] public Color[] colores = [];
    public int idColor;
    public bool unaVez, denegarChangeColor;

    /// <summary>The two hand points at which previews show their effects.</summary>
    [AtLeast(2)] public Node[] manosToEnding = [];

    /// <summary>The one that started last: there is one while a created model is in the scene.</summary>
    public static colorChangeEdit? colrChngeEditScript => Instance<colorChangeEdit>.Current;

    public Color SkinColor => colores[FighterRecord.OrFirst(idColor, colores.Length)];

    public void asignarColoresTipoCuerpo(int index)
    {
        idColor = index;
        After(Delay, cambiCol);
    }

    public void cambiCol() => Paint(SkinColor);

    /// <summary>Steps through the first few colours: shows that one now or, with <see cref="unaVez"/>, the next one shortly.</summary>
    public void asignarColores(int index)
    {
        var cycles = index is >= 0 and < CycledColors;
        idColor = cycles ? (index + 1) % CycledColors : index;
        if (unaVez) After(Delay, cambiCol);
        else Paint(cycles ? colores[index] : colorChangerScript.Target);
    }

    protected override void OnStart() => Instance<colorChangeEdit>.Current = this;

    private void Paint(Color color)
    {
        if (!denegarChangeColor) colorChangerScript.Paint(color, partes);
    }
}
