/*
 * Whether a button is locked is kept in the colour of its Image: DimLockedWorlds and
 * activarDesativarStages paint closed entries black, and the handlers for worlds 1 to 3 and for
 * stages refuse a black one. The painting must therefore run before a touch is handled. An
 * accepted choice shows objeto2 and sets App.estadoSeleccion to 1 for a world or 2 for a stage,
 * which the next button reads.
 */
namespace Ostrana.Game;

// The world and stage buttons of the stage mode, and the locks they show.
public sealed partial class multipleButton
{
    private static readonly Vector3 ConfirmPanelPlace = new(6.9f, 1.06f, 0);

    /// <summary>A world button, 0 to 3. World 0 is never refused.</summary>
    public void seleccionBoss(int level)
    {
        // A button without an Image yields null here, which is not black, so it counts as open.
        if (level is >= 1 and <= 3 && btnsJefasos[level].Get<Image>()?.Color == Color.Black)
        {
            Refuse();
            return;
        }

        if (level is >= 0 and <= 3) Glow(resplandores[0], btnsJefasos[level].Position, scaleX, scaleY);
        Confirm();
        if (objeto2 is not null) (objeto2.Position, objeto2.Active) = (ConfirmPanelPlace, true);
        (App.estadoSeleccion, App.mundoSeleccionado) = (1, level);
        resplandores[0].Active = true;
    }

    /// <summary>A stage button: its scene becomes the one to load.</summary>
    public void seleccionStages()
    {
        if (Node.Get<Image>()?.Color == Color.Black)
        {
            Refuse();
            return;
        }

        // Needs an entry in nombreStages for worlds 0 to 2; for world 3 levelToLoad keeps its
        // value.
        if (App.mundoSeleccionado is >= 0 and <= 2) App.levelToLoad = nombreStages[App.mundoSeleccionado];
        objeto2?.Active = true;
        App.estadoSeleccion = 2;
        // The glow is taken from the principal, because a stage button runs its own instance.
        var glow = mlButon.resplandores[0];
        Glow(glow, Node.Position, scaleX, scaleY);
        glow.Active = true;
        Confirm();
    }

    public void seleccionScennario()
    {
        sonidoBoton?.Play();
        objeto2?.Active = true;
        App.estadoSeleccion = 2;
    }

    /// <summary>A stage button looks locked while its stage is closed in the chosen world.</summary>
    public void activarDesativarStages()
    {
        // This only paints locks. OnDisable turns the label and image white again and OnEnable
        // calls this anew, so the locks follow the world chosen last.
        if (App.IsStageOpen(App.mundoSeleccionado, idNumeroBoton)) return;
        Node.GetInChildren<Label>()?.Color = Color.Black;
        Node.Get<Image>()?.Color = Color.Black;
        candado?.Active = true;
    }

    private static void Glow(Node glow, Vector3 at, float x, float y) => (glow.Position, glow.LocalScale) = (at, new Vector3(x, y, 0));

    private void Refuse()
    {
        Denied();
        Log.Info("aahhh!!!...");
    }

    private void DimLockedWorlds()
    {
        if (!App.boss1)
        {
            btnsJefasos[0].GetInChildren<Image>()?.Color = Color.Grey;
            btnsJefasos[0].Get<Image>()?.Color = Color.Black;
        }

        for (var world = 1; world <= 3; world++)
        {
            if (App.IsWorldOpen(world)) continue;
            btnsJefasos[world].Get<Image>()?.Color = Color.Black;
            imgsBosses[world].Get<Image>()?.Color = Color.Grey;
        }
    }
}
