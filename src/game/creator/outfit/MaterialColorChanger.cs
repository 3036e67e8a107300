namespace Ostrana.Game;

/// <summary>Swaps the colours of renderers for others. The first time that it is enabled it recolours its own object.</summary>
public sealed class MaterialColorChanger : Component
{
    private readonly Recolorer matChanger = new();

    public ColorSettings colorSettings = new();

    /// <summary>The colours painted on meshes are swapped too, not only those of the materials.</summary>
    public bool paintsVertices;

    /// <summary>The first enabling recolours the whole tree, not only the object's own renderers.</summary>
    public bool specialColorChange;

    /// <summary>The component disables itself a second after it starts.</summary>
    public bool desactivar;

    private bool fierstTime;

    /// <summary>The colour that the first swap gives.</summary>
    public Color Target => colorSettings.swaps is [var first, ..] ? first.Target : Color.White;

    /// <summary>Aims the first swap at a colour, and recolours this object and the given ones.</summary>
    public void Paint(Color target, Node[] others)
    {
        if (colorSettings.swaps is [var first, ..]) colorSettings.swaps[0] = first with { Target = target, Enabled = true };
        else colorSettings.swaps = [ColorSwap.AnyTo(target)];
        ChangeColors3(others.Prepend(Node).SelectMany(node => node.GetAll<Renderer>()));
    }

    public void ChangeColors() => ChangeColors3(Node.GetAll<Renderer>());

    public void ChangeColors2() => ChangeColors3(Node.GetAllInChildren<Renderer>(includeInactive: true));

    public void ChangeColors3(IEnumerable<Renderer> renderers)
    {
        var map = colorSettings.Compile();
        foreach (var renderer in renderers) matChanger.Apply(renderer, map, paintsVertices);
    }

    public void RevertColors() => matChanger.Revert();

    protected override void OnEnable()
    {
        if (fierstTime) return;
        fierstTime = true;
        if (specialColorChange) ChangeColors2();
        else ChangeColors();
    }

    protected override void OnStart()
    {
        if (desactivar) After(1, desacttivatScript);
    }

    private void desacttivatScript() => Enabled = false;
}
