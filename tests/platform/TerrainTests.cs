/*
 * Checks ground heights, meshes, tile borders and endless ground. TerrainData turns a height
 * function into a mesh of 12 by 12 cells, TerrainTile stands it at a node, and InfiniteTerrain
 * moves tiles along with the player. Each test gets its own world, whose log entries count as
 * failures, and the Tile helper adds ground to it. With 13 vertices to a row, row * 13 is the near
 * edge of a row, + 6 its middle and + 12 its far edge.
 */
namespace Ostrana.Tests;

public sealed class TerrainTests : IDisposable
{
    private static readonly Vector2 Side = new(12, 8);

    private readonly World world = new(new WorldOptions());

    public TerrainTests() => world.Log.Written += entry => Assert.Fail(entry.Message);

    public void Dispose() => world.Dispose();

    /// <summary>Hills that repeat with the tile, so that the far edges are the near ones again.</summary>
    private static TerrainData Hills(float tall = 2, Func<float, float, Color>? paint = null) => new(Side, point =>
        tall * MathF.Sin(point.X / Side.X * MathF.Tau) * MathF.Cos(point.Y / Side.Y * MathF.Tau), cells: 12, paint);

    [Fact]
    public void The_ground_stands_at_its_height_on_the_corners_between_them_as_its_triangles_lie_and_repeats_past_its_edges()
    {
        // Climbs to 6 at the middle and returns to 0, so both edges agree. A cell is 1 wide, so x
        // = 3 falls on a corner, while x = 3.5 falls between two and must give 3.5.
        var ramp = new TerrainData(Side, point => point.X < 6 ? point.X : 12 - point.X, cells: 12);
        Assert.Equal(3, ramp.HeightAt(new Vector2(3, 2)), 1e-4f);
        Assert.Equal(3.5f, ramp.HeightAt(new Vector2(3.5f, 2.7f)), 1e-4f);
        // The second point is one whole tile further along X and one back along the other side, so
        // it must have the same height.
        Assert.Equal(ramp.HeightAt(new Vector2(2.3f, 1.1f)), ramp.HeightAt(new Vector2(2.3f + 12, 1.1f - 8)), 1e-4f);

        // Every point of the mesh lies on the surface that the height reports, and the far edge repeats the near one.
        var hills = Hills();
        var mesh = hills.Mesh.Data;
        foreach (var vertex in mesh.Vertices) Assert.Equal(vertex.Position.Y, hills.HeightAt(new Vector2(vertex.Position.X, vertex.Position.Z)), 1e-3f);
        for (var row = 0; row <= 12; row++) Assert.Equal(mesh.Vertices[row * 13].Position.Y, mesh.Vertices[(row * 13) + 12].Position.Y, 1e-4f);
    }

    [Fact]
    public void A_tile_stands_where_its_node_does_and_paints_its_slopes_and_tops_by_the_given_colours()
    {
        var rock = Color.Hex(0x5a6070);
        var snow = Color.Hex(0xf0f4ff);
        var tile = Tile(Hills(paint: (height, steepness) => steepness > 0.3f ? rock : snow), new Vector3(100, -1, 50));

        // The node's place is taken off first: 103 - 100 = 3, a quarter of the tile, where the
        // sine is 1. The height is then -1 + 2 = 1, and the y of 7 in the question plays no part.
        Assert.Equal(-1 + 2 * MathF.Sin(3 / 12f * MathF.Tau), tile.HeightAt(new Vector3(103, 7, 50)), 1e-3f);
        var colours = tile.Mesh!.Data.Vertices.Select(vertex => vertex.Color).Distinct().ToList();
        Assert.Equal(2, colours.Count);
        var steep = tile.Mesh.Data.Vertices.First(vertex => vertex.Color == rock);
        // Ground painted as steeper than 0.3 must have a normal that leans to match, with Y below
        // 0.7.
        Assert.True(steep.Normal.Y < 0.7f);
    }

    [Fact]
    public void Neighbours_of_other_ground_meet_at_one_height_while_neighbours_of_the_same_ground_keep_it()
    {
        var (hills, flat) = (Hills(), new TerrainData(Side, _ => 3, cells: 12));
        var west = Tile(hills, Vector3.Zero);
        var east = Tile(flat, new Vector3(12, 0, 0));
        var twin = Tile(hills, new Vector3(-12, 0, 0));
        // As used here the first argument is the tile on the lower X side and the third the one on
        // the higher; null stands for no neighbour.
        west.SetNeighbors(twin, null, east, null);
        east.SetNeighbors(west, null, null, null);
        twin.SetNeighbors(null, null, west, null);

        // The twin borders only on the same ground, so it goes on sharing the mesh of its data.
        // The border with the flat tile must not alter that shared mesh.
        Assert.Same(hills.Mesh, twin.Mesh);
        var (westEdge, eastEdge) = (west.Mesh!.Data.Vertices, east.Mesh!.Data.Vertices);
        for (var row = 0; row <= 12; row++)
        {
            Assert.Equal(westEdge[(row * 13) + 12].Position.Y, eastEdge[row * 13].Position.Y, 1e-4f);
            // Only the border may bend, so the middle column keeps its own height. At x = 6 the
            // sine is zero, so the second coordinate makes no difference here.
            Assert.Equal(hills.HeightAt(6, row), westEdge[(row * 13) + 6].Position.Y, 1e-4f);
            Assert.Equal(3, eastEdge[(row * 13) + 6].Position.Y, 1e-4f);
        }
    }

    [Fact]
    public void Endless_ground_keeps_a_square_of_nine_tiles_round_the_player_and_wraps_the_row_left_behind()
    {
        var player = world.Scenes.Add(new Node("player") { Position = new Vector3(5, 0, 4) });
        var centre = world.Scenes.Add(new Node("ground")).With(new TerrainTile { Data = Hills() });
        centre.Add(new InfiniteTerrain { PlayerObject = player });
        world.RunFrame();
        var tiles = world.Scenes.All<TerrainTile>().ToList();
        Assert.Equal(9, tiles.Count);
        var before = tiles.Select(tile => tile.Node.Position).ToList();
        Assert.Equal([-12f, 0, 12], before.Select(at => at.X).Distinct().Order());
        Assert.Equal([-8f, 0, 8], before.Select(at => at.Z).Distinct().Order());

        world.RunFrame();
        // The player has not moved, so a further frame must leave the tiles where they are.
        Assert.Equal(before, tiles.Select(tile => tile.Node.Position));

        // Crossing x = 12 puts the player in the next column. The three tiles at -12 jump 36 units
        // to 24, and the other six stay.
        player.X = 13;
        world.RunFrame();
        var after = tiles.Select(tile => tile.Node.Position).ToList();
        Assert.Equal([0f, 12, 24], after.Select(at => at.X).Distinct().Order());
        Assert.Equal(3, Enumerable.Range(0, 9).Count(i => after[i] != before[i]));
        Assert.All(Enumerable.Range(0, 9).Where(i => after[i] != before[i]), i => Assert.Equal((-12f, 24f), (before[i].X, after[i].X)));
        // All tiles carry the same ground, so moving them about must not give any a mesh of its
        // own.
        Assert.All(tiles, tile => Assert.Same(tile.Data.Mesh, tile.Mesh));
    }

    private TerrainTile Tile(TerrainData data, Vector3 at) => world.Scenes.Add(new Node("tile") { Position = at }).Add(new TerrainTile { Data = data });
}
