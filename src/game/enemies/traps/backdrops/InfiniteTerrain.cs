namespace Ostrana.Game;

/// <summary>Keeps its terrain tile and eight more of the same in a square around the player, so that the ground never ends.</summary>
public sealed class InfiniteTerrain : Component
{
    private readonly List<Node> tiles = [];

    public Node PlayerObject = null!;

    private Vector2 size;
    private Vector3 centre;

    protected override void OnStart()
    {
        var own = Node.Require<TerrainTile>();
        (size, centre) = (own.Data.Size, Node.Position);
        for (var i = 0; i < 9; i++)
        {
            var tile = i == 4 ? Node : World.Scenes.Add(new Node(Node.Name).With(new TerrainTile { Data = own.Data, Material = own.Material }));
            tile.Position = centre + new Vector3(((i / 3) - 1) * size.X, 0, (1 - (i % 3)) * size.Y);
            tiles.Add(tile);
        }

        TellNeighbors();
    }

    protected override void OnFrame()
    {
        var offset = PlayerObject.Position - centre;
        var step = new Vector3(Step(offset.X, size.X), 0, Step(offset.Z, size.Y));
        if (step == Vector3.Zero) return;

        // The row or column that is left behind wraps over to the far side.
        centre += step;
        foreach (var tile in tiles)
        {
            var away = tile.Position - centre;
            tile.Position -= new Vector3(Wrap(away.X, size.X), 0, Wrap(away.Z, size.Y));
        }

        TellNeighbors();
    }

    /// <summary>Tells each tile which tiles lie beside it now, so that their edges blend.</summary>
    private void TellNeighbors()
    {
        foreach (var tile in tiles)
        {
            tile.Require<TerrainTile>().SetNeighbors(Beside(tile, -size.X, 0), Beside(tile, 0, size.Y), Beside(tile, size.X, 0), Beside(tile, 0, -size.Y));
        }
    }

    private TerrainTile? Beside(Node tile, float x, float z)
    {
        var place = tile.Position + new Vector3(x, 0, z);
        return tiles.Find(other => Vector3.DistanceSquared(other.Position, place) < 0.01f)?.Get<TerrainTile>();
    }

    private static float Step(float offset, float length) => offset >= 0 && offset <= length ? 0 : MathF.Floor(offset / length) * length;

    private static float Wrap(float away, float length) => MathF.Round(away / (3 * length)) * 3 * length;
}
