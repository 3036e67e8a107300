namespace Ostrana.Platform;

/// <summary>Writes text in the 3D scene, flat in its node's xy plane.</summary>
public sealed class Text3D : SpriteRenderer
{
    private const float FontSize = 64;

    private TextBlock? block;

    public Text3D() => Height = 0.25f;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = TextStyle.Plain;

    /// <summary>The size of the type, in the node's units.</summary>
    public float Height
    {
        get => FontSize / PixelsPerUnit;
        set => PixelsPerUnit = FontSize / value;
    }

    public override Picture? Picture
    {
        get
        {
            if (Text.Length == 0) return null;
            var request = new TextRequest(Text, FontSize, Style, new Vector2(FontSize * 60), TextAlign.Center, Markup: true);
            if (block?.Request != request) block = new TextBlock(request);
            return block.Picture;
        }
    }
}
