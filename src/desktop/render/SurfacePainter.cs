using System.Runtime.CompilerServices;
using Raylib_cs;
using Color = Ostrana.Platform.Color;
using Material = Ostrana.Platform.Material;

namespace Ostrana.Desktop;

/// <summary>Draws meshes through the variants of the surface shader.</summary>
internal sealed class SurfacePainter : IDisposable
{
    private const int MostLamps = 3;

    private readonly GpuAssets assets;
    private readonly InkPainter ink;
    private readonly JobsInOrder posings;

    private readonly Dictionary<(Shading, bool Textured, int Lamps), ShaderProgram> programs = [];
    private readonly List<ShaderProgram> briefed = [];
    private readonly PosedPart posed = new();
    private readonly List<PosedPart> ahead = [];
    private readonly List<(int Item, MeshPart Part)> aheadJobs = [];
    private int aheadTaken;
    private DrawList? aheadList;
    private Shot aheadShot;

    /// <summary>For each job of <see cref="PoseAhead"/>, the posing that it takes.</summary>
    private int[] slots = [];
    private int[] sizes = [];
    private SceneSlots scene;
    private int lampCount;
    private ShaderProgram? sky;

    public SurfacePainter(GpuAssets assets, InkPainter ink)
    {
        (this.assets, this.ink) = (assets, ink);
        posings = new JobsInOrder(PoseAheadJob);
    }

    public void Begin(in Shot shot, List<PointLight> lights)
    {
        var lighting = shot.Lighting;
        scene = new SceneSlots(
            shot.View.Position.AsVector4(), lighting.ToSun.Unit().AsVector4(),
            lighting.Sun.ToVector(), lighting.Shade.ToVector(), lighting.Rim.ToVector(), lighting.Fog.ToVector());
        briefed.Clear();
        PickLamps(lights, shot);
    }

    /// <summary>
    /// Poses the parts of the items of these turns, and traces their ink, on worker threads, in the order of the turns: the
    /// <see cref="Draw"/> calls that follow, for the same items in the same order, take them instead of posing their own, each
    /// waiting only for its own while the rest go on. The parts take the posings by their rank in size, so that each posing's
    /// room only grows to fit parts of about one size, whichever items a frame shows.
    /// </summary>
    public void PoseAhead(DrawList list, List<Turn> turns, in Shot shot)
    {
        posings.Start(0);
        aheadJobs.Clear();
        aheadTaken = 0;
        foreach (var turn in turns)
        {
            foreach (var part in list[turn.Item].Mesh.Parts) aheadJobs.Add((turn.Item, part.Source));
        }

        var count = aheadJobs.Count;
        while (ahead.Count < count) ahead.Add(new PosedPart());
        if (slots.Length < count) (slots, sizes) = (new int[count * 2], new int[count * 2]);
        for (var job = 0; job < count; job++) (slots[job], sizes[job]) = (job, -aheadJobs[job].Part.Shape.Length);
        Array.Sort(sizes, slots, 0, count);
        for (var rank = 0; rank < count; rank++) sizes[slots[rank]] = rank;
        (slots, sizes) = (sizes, slots);
        (aheadList, aheadShot) = (list, shot);
        posings.Start(count * 2);
    }

    /// <summary>
    /// Adds the ink traced ahead to what the ink painter draws next, in the order of the turns, once the solids are drawn: the
    /// tracing goes on after a part's posing, so that drawing the solids waits for the posing alone.
    /// </summary>
    public void TakeInkAhead()
    {
        for (var job = 0; job < aheadJobs.Count; job++)
        {
            posings.WaitFor(aheadJobs.Count + job);
            ref readonly var item = ref aheadList![aheadJobs[job].Item];
            var posing = ahead[slots[job]];
            if (item.Material.Outline > 0 && item.IsSolid && !posing.Visible.IsEmpty) ink.Take(posing, item);
        }
    }

    /// <summary>Draws a pictured sky, which is opaque, unlit and unfogged, through a shader that does no more than that.</summary>
    public void DrawSky(in MeshItem item, in Matrix4x4 toClip, in Shot shot)
    {
        (sky ??= new ShaderProgram("sky")).Use();
        sky.SetItem(Slots(item, toClip, shot));
        Rlgl.EnableTexture(assets.SceneTexture(item.Material.Texture!));
        foreach (var part in item.Mesh.Parts)
        {
            posed.Pose(part.Source, bones: default, toClip, item.Mirrored, bothSides: true);
            if (!posed.Visible.IsEmpty) part.Draw(posed.Visible, posed: default);
        }
    }

    /// <param name="bones">Empty unless the mesh is bent.</param>
    /// <param name="posedAhead">Whether <see cref="PoseAhead"/> posed it.</param>
    public void Draw(in MeshItem item, ReadOnlySpan<Matrix4x4> bones, in Matrix4x4 toClip, in Shot shot, bool posedAhead = false)
    {
        var material = item.Material;
        Use(material, material.Shading is Shading.Cel or Shading.Matte ? LampsNear(item) : 0).SetItem(Slots(item, toClip, shot));
        if (material.Texture is { } picture) Rlgl.EnableTexture(assets.SceneTexture(picture));
        foreach (var part in item.Mesh.Parts)
        {
            if (posedAhead) posings.WaitFor(aheadTaken);
            var posing = posedAhead ? ahead[slots[aheadTaken++]] : posed;
            if (!posedAhead) posing.Pose(part.Source, bones, toClip, item.Mirrored, material.DoubleSided);
            if (posing.Visible.IsEmpty) continue;
            part.Draw(posing.Visible, posing.IsBent ? posing.Shape : default);
            DrawClock.Count("triangles", posing.Visible.Length / 3);
            if (material.Outline > 0 && item.IsSolid && !posedAhead) ink.Outline(posing, item, shot);
        }
    }

    public void Dispose()
    {
        posings.Start(0);
        foreach (var program in programs.Values) program.Dispose();
        sky?.Dispose();
    }

    /// <summary>The first half of the jobs poses the parts; the second traces their ink, each once its part is posed.</summary>
    private void PoseAheadJob(int job)
    {
        var tracing = job >= aheadJobs.Count;
        if (tracing) posings.WaitFor(job -= aheadJobs.Count);
        var (index, part) = aheadJobs[job];
        ref readonly var item = ref aheadList![index];
        var (material, posing) = (item.Material, ahead[slots[job]]);
        if (!tracing) posing.Pose(part, aheadList.BonesOf(item), item.ToWorld * aheadShot.WorldToClip, item.Mirrored, material.DoubleSided);
        else if (material.Outline > 0 && item.IsSolid && !posing.Visible.IsEmpty) InkPainter.Trace(posing, item, aheadShot);
    }

    private static ItemSlots Slots(in MeshItem item, in Matrix4x4 toClip, in Shot shot)
    {
        var (material, lighting) = (item.Material, shot.Lighting);
        var turnNormal = Matrix4x4.Invert(item.ToWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : item.ToWorld;
        var fogPerUnit = material.Fogged ? 1 / Math.Max(lighting.FogEnd - lighting.FogStart, 0.01f) : 0;
        return new ItemSlots(
            toClip, item.ToWorld, turnNormal.X, turnNormal.Y, turnNormal.Z, item.Color, item.Overlay, shot.Tiling(material, item.TextureOffset),
            new Vector4(lighting.FogStart, fogPerUnit, material.Blend.Cover(), item.IsSolid ? 1 : 0), new Vector4(item.Mirrored ? -1 : 1));
    }

    /// <param name="lamps">One bit for each lamp that may light it: only those are worked out for each pixel.</param>
    private ShaderProgram Use(Material material, int lamps)
    {
        var textured = material.Texture is not null;
        if (!programs.TryGetValue((material.Shading, textured, lamps), out var program))
        {
            var shading = material.Shading.ToString().ToUpperInvariant();
            var lit = Enumerable.Range(0, MostLamps).Where(lamp => (lamps & (1 << lamp)) != 0).Select(lamp => $"LAMP{lamp}");
            program = new ShaderProgram("surface", [shading, textured ? "TEXTURED" : "PLAIN", .. lit]);
            programs.Add((material.Shading, textured, lamps), program);
        }

        program.Use();
        if (briefed.Contains(program)) return program;
        program.SetScene(scene);
        briefed.Add(program);
        return program;
    }

    /// <summary>Keeps the lights that are strongest and nearest to the camera.</summary>
    private void PickLamps(List<PointLight> lights, in Shot shot)
    {
        Span<float> worths = stackalloc float[MostLamps];
        lampCount = 0;
        foreach (var light in lights)
        {
            var place = light.Node.Position;
            if (light.Intensity <= 0 || light.Range <= 0 || Frustum.MissesBox(place, new Vector3(light.Range), shot.WorldToClip)) continue;
            var worth = light.Intensity * light.Range / (1 + Vector3.Distance(place, shot.View.Position));
            var weakest = 0;
            for (var i = 1; i < MostLamps; i++) weakest = worths[i] < worths[weakest] ? i : weakest;
            if (worth <= worths[weakest]) continue;
            worths[weakest] = worth;
            scene.Lamps[weakest] = new Lamp(place, 1 / light.Range, light.Color.ToVector() * light.Intensity);
            lampCount = Math.Max(lampCount, weakest + 1);
        }
    }

    /// <summary>The lamps whose reach meets a box, one bit for each: a lamp lights nothing beyond its range.</summary>
    internal static int LampsReaching(ReadOnlySpan<Lamp> lamps, Vector3 center, Vector3 extent)
    {
        var near = 0;
        for (var i = 0; i < lamps.Length; i++)
        {
            var gap = Vector3.Max(Vector3.Abs(lamps[i].Place - center) - extent, Vector3.Zero);
            if (gap.Length() * lamps[i].InverseRange < 1) near |= 1 << i;
        }

        return near;
    }

    private int LampsNear(in MeshItem item) => LampsReaching(((ReadOnlySpan<Lamp>)scene.Lamps)[..lampCount], item.Center, item.Extent);

    internal readonly record struct Lamp(Vector3 Place, float InverseRange, Vector4 Color);

    [InlineArray(MostLamps)]
    private struct Lamps
    {
        private Lamp first;
    }

    private record struct SceneSlots(Vector4 Eye, Vector4 ToSun, Vector4 Sun, Vector4 Shade, Vector4 Rim, Vector4 Fog)
    {
        public Lamps Lamps;
    }

    private readonly record struct ItemSlots(
        Matrix4x4 ToClip, Matrix4x4 ToWorld, Vector4 NormalX, Vector4 NormalY, Vector4 NormalZ,
        Color Tint, Color Overlay, Vector4 Tiling, Vector4 FogAndCover, Vector4 Mirror);
}
