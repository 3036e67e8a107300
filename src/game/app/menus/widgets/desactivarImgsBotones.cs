namespace Ostrana.Game;

/// <summary>Shows a button's pictures and texts white while it is enabled and grey while it is not.</summary>
public sealed class desactivarImgsBotones : Component
{
    /// <summary>Left empty, every image on the object and below it.</summary>
    public Image[] imagenes = [];
    public Label[] texto = [];

    protected override void OnCreate()
    {
        if (imagenes.Length == 0) imagenes = [.. Node.GetAllInChildren<Image>()];
        Tint(Color.Grey);
    }

    protected override void OnEnable() => Tint(Color.White);

    protected override void OnDisable() => Tint(Color.Grey);

    private void Tint(Color color)
    {
        foreach (var image in imagenes) image.Color = color;
        foreach (var label in texto) label.Color = color;
    }
}
