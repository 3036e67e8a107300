namespace Ostrana.Game;

/// <summary>Keeps its button out of use and its text grey.</summary>
public sealed class habilitarBoton : Component
{
    public Button? boton;
    public Label? texto;

    protected override void OnCreate() => (boton, texto) = (Node.Get<Button>(), Node.GetInChildren<Label>());

    protected override void OnFrame()
    {
        boton?.Interactable = false;
        texto?.Color = Color.Grey;
    }
}
