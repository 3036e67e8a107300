namespace Ostrana.Content;

/// <summary>What an enemy's kind says of how it looks: a figure that it wears, with the clips that move it.</summary>
public interface IEnemyLook
{
    bool Female { get; }

    EnemyClips Clips { get; }

    /// <summary>Puts the figure on the enemy's root, in its space.</summary>
    void Dress(Node root, Color energy);
}

/// <summary>
/// A flat figure of painted parts on pivots, drawn by one <see cref="DollRenderer"/>: it stands side-on, turns by its
/// root's yaw like every enemy, and takes its random look from its rules when it first starts.
/// </summary>
public abstract class DollLook : IEnemyLook
{
    private EnemyClips? clips;
    private Controller? controller;

    public abstract bool Female { get; }

    public abstract CutRig Rig { get; }

    public EnemyClips Clips => clips ??= CutoutMoves.For(Rig);

    public Controller Controller => controller ??= EnemyMoves.Wire(Clips);

    public abstract void Dress(Node root, Color energy);

    /// <summary>A part on a new pivot, placed in the painted pixels of the figure.</summary>
    internal static DollPart Part(Node parent, string name, float x, float y, DollPiece? piece = null, Color? color = null)
    {
        var node = parent.Child(name, new Vector3(x, y, 0) / DollSheet.PixelsPerUnit);
        return node.Add(new DollPart { Sprite = piece, Color = color ?? Color.White });
    }

    /// <summary>The figure's node, its shadow, and the renderer that draws the parts back to front.</summary>
    internal static (Node Doll, DollRenderer Renderer) Frame(Node root, DollSheet sheet)
    {
        var doll = root.Child("doll");
        root.Child("shadow").Add(new GroundShadow { Radius = 0.34f });
        return (doll, doll.Add(new DollRenderer { Sheet = sheet, SortingLayer = "warrior" }));
    }
}
