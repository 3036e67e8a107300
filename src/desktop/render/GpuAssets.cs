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

    /// <summary>How long after a scene opens the paintings and meshes made for it wait to be wanted. A scene refers to every
    /// place and figure that it may show, and most of them it never does.</summary>
    private const int KeepUnwantedFrames = 600;

    /// <summary>How long what the last scene showed is kept after a new one opens, in case the new one shows it too: by
    /// then its first frames have asked for all that it shows.</summary>
    private const int KeepLastSceneFrames = 30;

    /// <summary>A sky or a drifting layer takes as much as a hundred small pictures: kept only a few seconds unseen.</summary>
    private const int KeepLargeFrames = 300;

    private const int LargeBytes = 8 << 20;

    /// <summary>A widget picture of this size or more keeps only the resolution that it shows, as it swells or shrinks.</summary>
    private const int ResizedBytes = 1 << 20;

    private readonly AgingCache<Mesh, GpuMesh> meshes = new();
    private readonly AgingCache<TextureKey, GpuTexture> textures = new();
    /// <summary>Paintings made ahead of need. Their mipmaps wait until they are wanted: most are never shown.</summary>
    private readonly ConcurrentDictionary<TextureKey, Lazy<SKBitmap>> painted = new();

    /// <summary>Meshes laid out ahead of need, until they go to the card or the scene shows that it does not want them.</summary>
    private readonly ConcurrentDictionary<Mesh, Lazy<PreparedMesh>> laidOut = new();
    private readonly HashSet<Mesh> wantedMeshes = [];
    private readonly HashSet<TextureKey> wantedPaintings = [];
    private readonly List<TextureKey> wantedPhotographs = [];
    private readonly HashSet<Picture> resized = [];

    /// <summary>A sky is seen at about its own size, so mipmaps would only cost memory and the renderer's time.</summary>
    private readonly ConcurrentDictionary<Picture, bool> skies = new();
    private long frame;
    private long forgetPaintingsAt = long.MaxValue;
    private long giveBackAt = long.MaxValue;

    public GpuMesh Mesh(Mesh mesh)
    {
        if (meshes.Find(mesh) is { } held) return held;
        var prepared = LaidOut(mesh);
        laidOut.TryRemove(mesh, out _);
        return meshes.Add(mesh, new GpuMesh(prepared), KeepSceneFrames);
    }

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
        if (state.TopCamera?.Node.Get<Sky>()?.Material?.Texture is { } sky)
        {
            skies.TryAdd(sky, true);
            Want(TextureKey.ForScene(sky));
        }

        foreach (var renderer in state.Renderers)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh, CombinedBy: null } && !meshes.Holds(mesh)) wantedMeshes.Add(mesh);
            if ((renderer is QuadRenderer quads ? quads.Picture : renderer.Material.Texture) is { } picture) Want(TextureKey.ForScene(picture));
        }
    }

    /// <summary>
    /// Makes the wanted meshes and paintings. Each painting goes to the card as soon as it is ready, and is let go, so that
    /// no more of them are held at once than there are workers.
    /// </summary>
    public void MakeWanted()
    {
        if (wantedMeshes.Count + wantedPaintings.Count == 0) return;
        try
        {
            var paintings = wantedPaintings.ToArray();
            using var ready = new BlockingCollection<(TextureKey Key, SKBitmap? Bitmap, MipChain? Mipmaps)>();
            var making = Task.Run(() =>
            {
                try
                {
                    Parallel.Invoke([.. Jobs(wantedMeshes, []), .. paintings.Select(key => (Action)(() => ready.Add(Made(key))))]);
                }
                finally
                {
                    ready.CompleteAdding();
                }
            });
            foreach (var (key, bitmap, mipmaps) in ready.GetConsumingEnumerable())
            {
                if (mipmaps is not null) Upload(key, mipmaps);
                else Upload(key, bitmap!);
                painted.TryRemove(key, out _);
            }

            making.GetAwaiter().GetResult();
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
    public void Upload(TextureKey key, SKBitmap bitmap)
    {
        using (bitmap)
        {
            if (IsMipmapped(key))
            {
                Upload(key, MipChain.Of(bitmap));
                return;
            }

            if (!key.InScene) resized.Add(key.Picture);
            Add(key, new GpuTexture(bitmap, key.Picture.Repeats)
            {
                Inked = key.InScene || key.Picture.Repeats ? InkedBounds.Whole : InkedBounds.Of(bitmap),
                Rows = key.InScene || key.Picture.Repeats ? null : GradientRows.Of(bitmap),
            });
        }
    }

    /// <summary>Takes the halvings over.</summary>
    private void Upload(TextureKey key, MipChain mipmaps)
    {
        using (mipmaps) Add(key, new GpuTexture(mipmaps, key.Picture.Repeats));
    }

    private void Add(TextureKey key, GpuTexture texture)
    {
        var keepFrames = texture.Size.X * texture.Size.Y * 4 >= LargeBytes ? KeepLargeFrames
            : key.InScene || key.Picture is ModelPicture ? KeepSceneFrames : KeepWidgetFrames;
        textures.Add(key, texture, keepFrames);
    }

    /// <summary>Builds and paints on worker threads what a coming scene will want. A recipe's fault shows when it is drawn.</summary>
    public Task Prepare(AssetList coming)
    {
        forgetPaintingsAt = long.MaxValue;
        foreach (var sky in coming.Skies) skies.TryAdd(sky, true);
        var keys = coming.Pictures.Select(TextureKey.ForScene).Where(key => !textures.Holds(key)).ToHashSet();
        foreach (var stale in painted.Keys.Where(key => !keys.Contains(key))) Forget(stale);
        foreach (var stale in laidOut.Keys.Where(mesh => !coming.Meshes.Contains(mesh))) laidOut.TryRemove(stale, out _);
        Action[] jobs = [.. Jobs(coming.Meshes.Where(mesh => !meshes.Holds(mesh)), keys), .. coming.Combined.Select(mesh => (Action)(() => _ = mesh.Data))];
        var sparingTheGame = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        return Task.Run(() => Parallel.Invoke(sparingTheGame, jobs));
    }

    /// <summary>Prepares what an opened scene holds now, and later forgets the paintings and meshes that it has not wanted by then.</summary>
    public Task Opened(AssetList scene)
    {
        var preparing = Prepare(scene);
        forgetPaintingsAt = frame + KeepUnwantedFrames;
        meshes.Opened(KeepLastSceneFrames);
        textures.Opened(KeepLastSceneFrames);
        giveBackAt = frame + KeepLastSceneFrames + AgingCache<Mesh, GpuMesh>.SweepEvery + 1;
        return preparing;
    }

    public void EndFrame()
    {
        if (++frame >= forgetPaintingsAt)
        {
            foreach (var key in painted.Keys) Forget(key);
            laidOut.Clear();
            forgetPaintingsAt = long.MaxValue;
            giveBackAt = frame;
        }

        if (resized.Count > 0)
        {
            textures.DropUnused((key, texture) => !key.InScene && resized.Contains(key.Picture) && texture.Size.X * texture.Size.Y * 4 >= ResizedBytes);
            resized.Clear();
        }

        meshes.EndFrame();
        textures.EndFrame();

        // Once what the last scene left and what this one did not want are let go, the memory they held goes back too.
        if (frame < giveBackAt) return;
        FreedMemory.GiveBack();
        giveBackAt = long.MaxValue;
    }

    /// <summary>Gives back all that was made and all that waits to be, and the memory that held it.</summary>
    public void Clear()
    {
        foreach (var key in painted.Keys) Forget(key);
        laidOut.Clear();
        wantedMeshes.Clear();
        wantedPaintings.Clear();
        wantedPhotographs.Clear();
        resized.Clear();
        meshes.Clear();
        textures.Clear();
        forgetPaintingsAt = giveBackAt = long.MaxValue;
        FreedMemory.GiveBack();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
    }

    /// <summary>A painting still being made on a worker is left to the collector.</summary>
    private void Forget(TextureKey key)
    {
        if (painted.TryRemove(key, out var painting) && painting.IsValueCreated) painting.Value.Dispose();
    }

    private Action[] Jobs(IEnumerable<Mesh> unbuilt, IEnumerable<TextureKey> unpainted) =>
    [
        .. unpainted.Select(key => (Action)(() => Paint(key))),
        .. unbuilt.Select(mesh => (Action)(() => LaidOut(mesh))),
    ];

    /// <summary>A painting ready for the card. Once its halvings are made, the painting itself is let go at once.</summary>
    private (TextureKey, SKBitmap?, MipChain?) Made(TextureKey key)
    {
        var painting = Paint(key);
        if (!IsMipmapped(key)) return (key, painting, null);
        var mipmaps = MipChain.Of(painting);
        if (painted.TryRemove(key, out _)) painting.Dispose();
        return (key, null, mipmaps);
    }

    private bool IsMipmapped(TextureKey key) => key.InScene && !skies.ContainsKey(key.Picture);

    /// <summary>A layout still being made on a worker when it is forgotten is left to the collector.</summary>
    private PreparedMesh LaidOut(Mesh mesh) => laidOut.GetOrAdd(mesh, static key => new(() => PreparedMesh.Of(key))).Value;

    private SKBitmap Paint(TextureKey wanted) =>
        painted.GetOrAdd(wanted, static key => new(() => ((PaintedPicture)key.Picture).Rasterize(key.SafeScale))).Value;
}
