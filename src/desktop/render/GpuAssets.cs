using System.Collections.Concurrent;
using SkiaSharp;

namespace Ostrana.Desktop;

/// <summary>A picture at one resolution, for the scene (with mipmaps) or for the screen.</summary>
internal readonly record struct TextureKey(Picture Picture, float Scale, bool InScene)
{
    private const float LongestSide = 4096;

    /// <summary>The scale, held to what a graphics card is sure to take.</summary>
    public float SafeScale => Math.Min(Scale, LongestSide / Math.Max(Picture.Width, Picture.Height));

    public static TextureKey ForScene(Picture picture) => new(picture, 1, InScene: true);
}

/// <summary>
/// Makes meshes and textures and keeps them on the graphics card. A frame first says what it wants, so that all that is
/// missing is made side by side, and before any drawing has begun.
/// </summary>
internal sealed class GpuAssets : IDisposable
{
    private const int KeepWidgetFrames = 600;
    private const int KeepSceneFrames = 7200;

    private readonly AgingCache<Mesh, GpuMesh> meshes = new();
    private readonly AgingCache<TextureKey, GpuTexture> textures = new();
    private readonly ConcurrentDictionary<TextureKey, Lazy<(SKBitmap Bitmap, MipChain? Mipmaps)>> painted = new();
    private readonly HashSet<Mesh> wantedMeshes = [];
    private readonly HashSet<TextureKey> wantedPaintings = [];
    private readonly List<TextureKey> wantedPhotographs = [];

    public GpuMesh Mesh(Mesh mesh) => meshes.Find(mesh) ?? meshes.Add(mesh, new GpuMesh(PreparedMesh.Of(mesh)), KeepSceneFrames);

    public GpuTexture? Find(TextureKey key) => textures.Find(key);

    /// <summary>0 for a photograph that is still waiting its turn.</summary>
    public uint SceneTexture(Picture picture) => Find(TextureKey.ForScene(picture))?.Id ?? 0;

    public void Want(TextureKey key)
    {
        if (textures.Find(key) is not null) return;
        if (key.Picture is PaintedPicture) wantedPaintings.Add(key);
        else if (!wantedPhotographs.Contains(key)) wantedPhotographs.Add(key);
    }

    public void Want(GraphicsState state)
    {
        if (state.TopCamera?.Node.Get<Sky>()?.Material?.Texture is { } sky) Want(TextureKey.ForScene(sky));
        foreach (var renderer in state.Renderers)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh, CombinedBy: null } && !meshes.Holds(mesh)) wantedMeshes.Add(mesh);
            if ((renderer is QuadRenderer quads ? quads.Picture : renderer.Material.Texture) is { } picture) Want(TextureKey.ForScene(picture));
        }
    }

    /// <summary>Makes the wanted meshes and paintings.</summary>
    public void MakeWanted()
    {
        if (wantedMeshes.Count + wantedPaintings.Count == 0) return;
        try
        {
            Parallel.Invoke(Jobs(wantedMeshes, wantedPaintings));
            foreach (var key in wantedPaintings)
            {
                var (bitmap, mipmaps) = Paint(key);
                Upload(key, bitmap, mipmaps);
                painted.TryRemove(key, out _);
            }
        }
        finally
        {
            wantedMeshes.Clear();
            wantedPaintings.Clear();
        }
    }

    /// <summary>Hands over the photographs that are wanted, for whoever can take them.</summary>
    public TextureKey[] TakeWantedPhotographs()
    {
        var wanted = wantedPhotographs.ToArray();
        wantedPhotographs.Clear();
        return wanted;
    }

    /// <summary>Takes the bitmap over.</summary>
    public void Upload(TextureKey key, SKBitmap bitmap, MipChain? mipmaps = null)
    {
        var keepFrames = key.InScene || key.Picture is ModelPicture ? KeepSceneFrames : KeepWidgetFrames;
        if (key.InScene) mipmaps ??= MipChain.Of(bitmap);
        using (bitmap) textures.Add(key, new GpuTexture(bitmap, key.Picture.Repeats, mipmaps), keepFrames);
    }

    /// <summary>Builds and paints on worker threads what a coming scene will want. A recipe's fault shows when it is drawn.</summary>
    public Task Prepare(AssetList coming)
    {
        var keys = coming.Pictures.Select(TextureKey.ForScene).Where(key => !textures.Holds(key)).ToHashSet();
        foreach (var stale in painted.Keys.Where(key => !keys.Contains(key))) painted.TryRemove(stale, out _);
        var jobs = Jobs(coming.Meshes.Where(mesh => !meshes.Holds(mesh)), keys);
        var sparingTheGame = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        return Task.Run(() => Parallel.Invoke(sparingTheGame, jobs));
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
    }

    private Action[] Jobs(IEnumerable<Mesh> unbuilt, IEnumerable<TextureKey> unpainted) =>
    [
        .. unpainted.Select(key => (Action)(() => Paint(key))),
        .. unbuilt.Select(mesh => (Action)(() => PreparedMesh.Of(mesh))),
    ];

    private (SKBitmap Bitmap, MipChain? Mipmaps) Paint(TextureKey wanted) => painted.GetOrAdd(wanted, static key => new(() =>
    {
        var bitmap = ((PaintedPicture)key.Picture).Rasterize(key.SafeScale);
        return (bitmap, key.InScene ? MipChain.Of(bitmap) : null);
    })).Value;
}
