namespace Ostrana.Game;

/// <summary>A background that follows the camera sideways and scrolls its texture, until a crash stops it.</summary>
public sealed class scroll2 : Component
{
    public const int Along = 0;
    public const int Diagonal = 1;
    public const int AllAlong = 2;

    /// <summary>Texture cycles a second.</summary>
    public float velocidad;

    public int idMoving;
    public bool enMovimento, iniciarMovimiento;

    /// <summary>The renderers below it scroll too, from the start.</summary>
    public bool muchosMaterials;

    /// <summary>A crash does not stop it.</summary>
    public bool movil;

    /// <summary>It cannot be disabled.</summary>
    public bool reactivar;

    /// <summary>0 follows the camera.</summary>
    public int idFollow;

    /// <summary>0 puts the first of <see cref="specialObjs"/> on its sorting layer; 1 puts all of <see cref="specialObjs2"/> on theirs.</summary>
    public int idObjsToChangeLayer;

    public Node[] specialObjs = [], specialObjs2 = [];
    public string layerAsig = "back", layerAsig2 = "back2";

    private Renderer? mate;
    private Renderer[] materials = [];

    /// <summary>The one created last, while it lasts.</summary>
    public static scroll2? scrol2 => Instance<scroll2>.Current;

    public void detenerScroll() => enMovimento &= movil;

    protected override void OnCreate()
    {
        Instance<scroll2>.Current = this;
        enMovimento |= iniciarMovimiento || muchosMaterials;
        mate = Node.Get<Renderer>();
        if (muchosMaterials) materials = [.. Node.GetAllInChildren<Renderer>().Where(renderer => renderer.Node.Name != "caderParti")];
        NotificationCenter.AddObserver(this, Notices.DetenerScroll);

        if (idObjsToChangeLayer == 0) specialObjs.FirstOrDefault()?.Get<Renderer>()?.SortingLayer = layerAsig;
        if (idObjsToChangeLayer == 1) Array.ForEach(specialObjs2, node => node.Get<Renderer>()?.SortingLayer = layerAsig2);
    }

    protected override void OnFrame()
    {
        if (idFollow == 0 && Camera.Main is { } camera) Node.X = camera.Node.X;
        if (!enMovimento) return;

        var turn = Time.Now * velocidad % 1;
        if (idMoving is Along or Diagonal) mate?.TextureOffset = new Vector2(turn, idMoving == Diagonal ? turn : 0);
        if (idMoving != AllAlong) return;
        foreach (var renderer in materials) renderer.TextureOffset = new Vector2(turn, 0);
    }

    protected override void OnDisable()
    {
        if (reactivar) Enabled = true;
    }
}
