namespace Ostrana.Game;

/// <summary>Shows its label in the player's language. The label's own text is the English one.</summary>
public sealed class idioma : Component
{
    private const int SelectCaptionSize = 24;

    private static readonly string[] SpanishNews =
    [
        "-Actualización del Dash- \n Se ha eliminado el botón para hacer dash. Ahora, simplemente presiona dos veces cualquier botón " +
        "direccional (izquierda, derecha, arriba o abajo) para realizar un dash.",
        "-Nuevos Movimientos Especiales-\n Ahora todos los personajes pueden ejecutar 3 movimientos especiales distintos. Usa el nuevo " +
        "botón de movimiento especial para activarlos. El movimiento que se ejecuta cambia dependiendo de la dirección que estés " +
        "presionando (neutral, izquierda o abajo, por ejemplo).",
    ];

    public string spanish = "";
    public string english = "";
    public Label? texto;

    /// <summary>In Spanish, <see cref="objeto"/> is shown in place of this label and of <see cref="texto2"/>.</summary>
    public Node? objeto;
    public Label? texto2;

    /// <summary>The Spanish font size, used when <see cref="cambiarSize"/> is set.</summary>
    public int size;
    public bool cambiarSize;
    public bool mantenerSize;

    /// <summary>In Spanish the label shows the news text numbered <see cref="idTExtoException"/>.</summary>
    public bool textException;
    public int idTExtoException;

    /// <summary>Applies the language again to a label that has started.</summary>
    public void asignarIdiomaSP()
    {
        if (texto is null) return;
        if (cambiarSize && Language.IsSpanish) texto.FontSize = size;
        texto.Text = Language.Pick(english, spanish, otherwise: texto.Text);
    }

    protected override void OnStart()
    {
        texto = Node.Require<Label>();
        english = texto.Text;
        asignarIdiomaSP();
        var selectCaption = Language.Pick("character select", "seleccionar personaje", otherwise: "");
        if (!mantenerSize && selectCaption.Length > 0 && texto.Text == selectCaption) texto.FontSize = SelectCaptionSize;
        if (!Language.IsSpanish) return;

        if (textException && idTExtoException is 0 or 1) texto.Text = SpanishNews[idTExtoException];
        if (objeto is null) return;
        texto.Enabled = false;
        objeto.Active = true;
        texto2?.Enabled = false;
    }
}
