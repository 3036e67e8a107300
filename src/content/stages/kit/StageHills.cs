namespace Ostrana.Content;

/// <summary>
/// Rolling ground behind a stage's far props that never ends, however far the fight goes: nine tiles of one terrain that
/// keep round the camera. Near the fighters' line it lies flat just under the floor, and it rises into hills behind.
/// </summary>
public sealed record StageHills(float Height, Color Low, Color High, Color Rock, int Seed)
{
    /// <summary>One tile along x and z; the hills repeat at this pace, too slowly to be seen.</summary>
    private static readonly Vector2 Tile = new(64, 96);

    /// <summary>The tile nearest the fighters starts here, a little behind their line.</summary>
    private const float NearEdge = 4;

    /// <summary>Slopes steeper than this show their rock.</summary>
    private const float Steep = 0.35f;

    /// <summary>The hills and what keeps them round the camera, which the scene gives them once it has one.</summary>
    internal Node Build(float start)
    {
        var hills = new Node("hills") { LocalPosition = new Vector3(start, StagePlace.Floor - 0.05f, NearEdge) };
        var data = new TerrainData(Tile, Rise, cells: 24, Paint);
        hills.Add(new TerrainTile { Data = data, Material = new Material { Shading = Shading.Matte } });
        hills.Add(new InfiniteTerrain());
        return hills;
    }

    /// <summary>Flat for the first quarter of the tile, hills across the middle, and flat again at its far edge, which the next tile's near one meets.</summary>
    private float Rise(Vector2 point)
    {
        var (across, deep) = (point.X / Tile.X * MathF.Tau, point.Y / Tile.Y * MathF.Tau);
        var shape = SmoothStep(24, 46, point.Y) * (1 - SmoothStep(78, 94, point.Y));
        var rolls = 0.55f + (0.25f * MathF.Sin((2 * across) + Seed)) + (0.2f * MathF.Sin((3 * across) + deep + (Seed * 2)))
            + (0.15f * MathF.Sin((5 * across) - (2 * deep) + (Seed * 3)));
        return Height * shape * Math.Max(rolls, 0.1f);
    }

    private Color Paint(float height, float steepness) =>
        steepness > Steep ? Rock : Color.Lerp(Low, High, Numbers.Clamp01(height / Height));

    private static float SmoothStep(float from, float to, float value)
    {
        var t = Numbers.Progress(from, to, value);
        return t * t * (3 - (2 * t));
    }
}
