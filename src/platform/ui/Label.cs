namespace Ostrana.Platform;

/// <summary>Text in a box. It wraps at the box's width and shrinks a little when it would not fit otherwise.</summary>
public sealed class Label : Graphic
{
    [NotCopied]
    private TextBlock? block;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 24;

    public TextStyle Style { get; set; } = TextStyle.Plain;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Starts at the top of the box instead of sitting in its middle.</summary>
    public bool FromTop { get; set; }

    /// <summary>Whether &lt;color=…&gt; tags are obeyed. Off for anything that a player typed.</summary>
    public bool Markup { get; set; }

    /// <summary>Whether the text stays inside its box.</summary>
    public bool Fits => Block.Fits;

    /// <summary>The room that the text takes up.</summary>
    public Vector2 TextSize => Block.Size;

    private TextBlock Block
    {
        get
        {
            var wanted = new TextRequest(Text, FontSize, Style, Size, Align, Markup);
            return block?.Request == wanted ? block : block = new TextBlock(wanted);
        }
    }

    internal override void Draw(List<UiQuad> quads, Color color)
    {
        if (string.IsNullOrWhiteSpace(Text)) return;
        var text = Block;
        var center = (Size - text.Size) / 2 * new Vector2((int)Align, FromTop ? 1 : 0);
        if (Node.Get<Outline>() is { IsRunning: true } outline)
        {
            var edge = outline.Color * Color.White.WithAlpha(color.A);
            foreach (var corner in Outline.Corners) quads.Add(Quad(text.Picture, center + (corner * outline.Distance), text.Picture.Size, Vector2.Zero, Vector2.One, edge));
        }

        quads.Add(Quad(text.Picture, center, text.Picture.Size, Vector2.Zero, Vector2.One, color));
    }
}
