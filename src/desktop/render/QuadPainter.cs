using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Ostrana.Desktop;

/// <summary>Gathers quads, and draws each run of them that shares a texture in one call.</summary>
internal sealed class QuadPainter(QuadStream stream, GpuAssets assets) : IDisposable
{
    private readonly ShaderProgram plain = new("quad");
    private readonly ShaderProgram textured = new("quad", "TEXTURED");
    private readonly ShaderProgram energy = new("quad", "TEXTURED", "ENERGY");
    private readonly List<QuadCorner> worldCorners = [];
    private readonly List<StreamCorner> run = [];
    private readonly List<(QuadRenderer Renderer, int First, int Count)> ahead = [];
    private int aheadTaken;
    private (uint Texture, bool Energy, bool DepthTested, bool Opaque) style;

    /// <summary>
    /// Lays out the quads of these turns before they are drawn, and adds to <paramref name="reach"/> those that test depth.
    /// The <see cref="Draw(QuadRenderer, in Shot)"/> calls that follow, for the same renderers in the same order, take them.
    /// </summary>
    public void LayOut(List<Turn> turns, in Shot shot, DepthReach reach)
    {
        worldCorners.Clear();
        ahead.Clear();
        aheadTaken = 0;
        Span<Vector4> quad = stackalloc Vector4[4];
        foreach (var turn in turns)
        {
            if (turn.Quads is not { } renderer) continue;
            var first = worldCorners.Count;
            renderer.AddQuads(worldCorners, shot.View);
            ahead.Add((renderer, first, worldCorners.Count - first));
            if (renderer.Material.OnTop) continue;
            for (var corner = first; corner + 4 <= worldCorners.Count; corner += 4)
            {
                for (var i = 0; i < 4; i++) quad[i] = ToClip(worldCorners[corner + i].Position, renderer, shot);
                reach.Add(quad);
            }
        }
    }

    public void Draw(QuadRenderer renderer, in Shot shot)
    {
        var corners = Corners(renderer, shot);
        if (corners.IsEmpty) return;

        var material = renderer.Material;
        var texture = renderer.Picture is { } picture ? assets.SceneTexture(picture) : 0;
        if (texture == 0 && renderer.Picture is not null) return;
        var (tint, cover, tiling) = (material.Color * renderer.Color, material.Blend.Cover(), shot.Tiling(material, renderer.TextureOffset));
        SetStyle(texture, material.Shading == Shading.Energy, !material.OnTop, IsOpaque(corners, texture, tint, cover));
        var outside = byte.MaxValue;
        foreach (var corner in corners)
        {
            var clip = Vector4.Transform(corner.Position, shot.WorldToClip);
            var color = corner.Color * tint;
            if (material.Fogged && clip.W > shot.Lighting.FogStart) color = Fogged(color, cover, shot, clip.W);
            if (renderer.DepthBias != 0) clip = shot.Nearer(clip, renderer.DepthBias);
            var uv = (corner.Uv * tiling.AsVector2()) + new Vector2(tiling.Z, tiling.W);
            run.Add(new StreamCorner(clip, new Vector3(uv, cover), Gl.Pack(color.ToVector())));
            outside &= Frustum.PlanesOutside(clip);
            if (run.Count % 4 != 0) continue;
            if (outside != 0) run.RemoveRange(run.Count - 4, 4);
            outside = byte.MaxValue;
        }
    }

    /// <summary>Adds a quad that lies over everything. Texture 0 is plain colour.</summary>
    public void Draw(uint texture, params ReadOnlySpan<StreamCorner> corners)
    {
        SetStyle(texture, isEnergy: false, depthTested: false, opaque: false);
        run.AddRange(corners);
    }

    public void Flush()
    {
        if (run.Count == 0) return;
        (style.Texture == 0 ? plain : style.Energy ? energy : textured).Use();
        Rlgl.EnableTexture(style.Texture);
        Gl.SetDepth(style.DepthTested, write: false);
        if (style.Opaque) Rlgl.DisableColorBlend();
        stream.Draw(CollectionsMarshal.AsSpan(run));
        if (style.Opaque) Rlgl.EnableColorBlend();
        run.Clear();
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        energy.Dispose();
    }

    private static Vector4 ToClip(Vector3 place, QuadRenderer renderer, in Shot shot)
    {
        var clip = Vector4.Transform(place, shot.WorldToClip);
        return renderer.DepthBias != 0 ? shot.Nearer(clip, renderer.DepthBias) : clip;
    }

    /// <summary>The renderer's quads as <see cref="LayOut"/> laid them out, or else laid out now.</summary>
    private ReadOnlySpan<QuadCorner> Corners(QuadRenderer renderer, in Shot shot)
    {
        if (aheadTaken < ahead.Count && ReferenceEquals(ahead[aheadTaken].Renderer, renderer))
        {
            var (_, first, count) = ahead[aheadTaken++];
            return CollectionsMarshal.AsSpan(worldCorners).Slice(first, count);
        }

        ahead.Clear();
        aheadTaken = 0;
        worldCorners.Clear();
        renderer.AddQuads(worldCorners, shot.View);
        return CollectionsMarshal.AsSpan(worldCorners);
    }

    /// <summary>Light is swallowed by fog; anything else takes its colour.</summary>
    private static Color Fogged(Color color, float cover, in Shot shot, float distance) =>
        Color.Lerp(color, cover < 1 ? color.WithAlpha(0) : shot.Lighting.Fog.WithAlpha(color.A), shot.FogAt(distance));

    private void SetStyle(uint texture, bool isEnergy, bool depthTested, bool opaque)
    {
        if (style == (texture, isEnergy, depthTested, opaque)) return;
        Flush();
        style = (texture, isEnergy, depthTested, opaque);
    }

    /// <summary>
    /// Plain colour that hides what is behind it wherever it lies, as a backdrop that fills the view does, is written
    /// without blending: the renderer then does not read back every pixel that it covers.
    /// </summary>
    private static bool IsOpaque(ReadOnlySpan<QuadCorner> corners, uint texture, Color tint, float cover)
    {
        if (texture != 0 || cover < 1 || tint.A < 1) return false;
        foreach (var corner in corners)
        {
            if (corner.Color.A < 1) return false;
        }

        return true;
    }
}
