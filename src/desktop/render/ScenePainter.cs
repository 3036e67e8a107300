/*
 * Renders one camera's picture in a fixed order: solids, the sky behind them, ink lines, then
 * see-through things, and last the camera's filter if it has one. Draw builds a Shot and has the
 * draw list sort the renderers into solid and see-through turns, which the later steps walk. The
 * see-through turns are measured before any solid is drawn, because the ink pass needs their reach
 * to choose which lines write depth. Blending and depth state carry over from step to step, so
 * moving a step means checking the state it inherits.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Ostrana.Desktop;

/// <summary>Draws what a camera sees: solids, the sky behind them, their ink, what is see-through, and the camera's filter.</summary>
internal sealed class ScenePainter : IDisposable
{
    private readonly Lighting daylight = new();
    private readonly GpuAssets assets;
    private readonly QuadPainter quads;
    private readonly InkPainter ink;
    private readonly SurfacePainter surfaces;
    private readonly FilterPass filter;
    private readonly DrawList list;
    private readonly DepthReach reach = new();
    /// <summary>
    /// The sky material last given and the copy drawn in its place, rebuilt only when a different
    /// instance is given.
    /// </summary>
    private (Material? Given, Material Drawn) sky;

    public ScenePainter(GpuAssets assets, QuadStream stream, QuadPainter quads)
    {
        (this.assets, this.quads) = (assets, quads);
        ink = new InkPainter(stream);
        surfaces = new SurfacePainter(assets, ink);
        filter = new FilterPass(stream);
        list = new DrawList(assets);
    }

    /// <param name="clearGround">Leaves out the camera's background colour.</param>
    public void Draw(GraphicsState state, Target target, float pixelScale, float time, bool clearGround = false)
    {
        var camera = state.TopCamera;
        // With a filter the scene goes to a canvas of the filter's own, and filter.Apply brings it
        // to the target at the end.
        var canvas = camera?.Filter is null ? target : filter.CanvasFor(target);
        canvas.Bind();
        // Clearing comes before the camera check, so a state without a camera still leaves a black
        // picture, or a transparent one with clearGround.
        Clear(canvas, clearGround ? Color.Clear : (camera?.Background ?? Color.Black).WithAlpha(1));
        if (camera is null) return;

        var shot = new Shot(camera, state.Lightings is [.., var last] ? last : daylight, canvas, pixelScale, time);
        list.Gather(state.Renderers, shot);
        surfaces.Begin(shot, state.Lights);
        DrawSolids(shot);
        DrawSeeThrough(shot);
        DrawClock.Mark("see-through");
        if (camera.Filter is not null) filter.Apply(target);
        DrawClock.Mark("filter");
        DrawClock.Count("solid items", list.Solid.Count);
        DrawClock.Count("see-through items", list.SeeThrough.Count);
    }

    public void Dispose()
    {
        // The assets and the quad painter were handed in and are left to their owner.
        ink.Dispose();
        surfaces.Dispose();
        filter.Dispose();
    }

    /// <summary>A letterboxed picture has black bars, whatever its own background.</summary>
    private static void Clear(Target target, Color color)
    {
        if (target is { X: 0, Y: 0 })
        {
            Gl.Clear(color);
            return;
        }

        // The first clear covers the bars too; the scissor then confines the second to the
        // picture. A target at X 0, Y 60 takes this path.
        Gl.Clear(Color.Black);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(target.X, target.Y, target.Width, target.Height);
        Gl.Clear(color);
        Rlgl.DisableScissorTest();
    }

    private void DrawSolids(in Shot shot)
    {
        Rlgl.DisableColorBlend();
        Gl.SetDepth(test: true, write: true);
        surfaces.PoseAhead(list, list.Solid, shot);
        // Must run before ink.Flush, which reads the reach, and before DrawSeeThrough, whose quads
        // are laid out here and taken in the same order.
        GatherReach(shot);
        DrawClock.Mark("posing");
        foreach (var turn in list.Solid)
        {
            DrawMesh(list[turn.Item], shot, posedAhead: true);
            DrawClock.Mark(list.BonesOf(list[turn.Item]).IsEmpty ? "solids, still" : "solids, bent");
        }

        // The renderer's threads fill in the solids while this thread goes on with the sky, the ink and the rest.
        Gl.Flush();
        DrawClock.Mark("solids");
        if (shot.Camera.Node.Get<Sky>() is { Enabled: true, Material: { } material }) DrawSky(material, shot);
        DrawClock.Mark("sky");
        surfaces.TakeInkAhead();
        DrawClock.Mark("tracing");
        // Solids and sky were written unblended; the soft edges of the ink and the see-through
        // turns need blending.
        Rlgl.EnableColorBlend();
        ink.Flush(reach);
        DrawClock.Mark("ink");
    }

    /// <summary>Where what is see-through and tests depth can be drawn, which the ink's depth must hide it from.</summary>
    private void GatherReach(in Shot shot)
    {
        reach.Clear(shot.Target);
        quads.LayOut(list.SeeThrough, shot, reach);
        foreach (var turn in list.SeeThrough)
        {
            if (turn.Quads is not null) continue;
            ref readonly var item = ref list[turn.Item];
            // What lies on top ignores depth, so ink cannot hide it and it adds no reach.
            if (!item.Material.OnTop) reach.AddBox(item.Center, item.Extent, shot.WorldToClip);
        }
    }

    private void DrawSky(Material material, in Shot shot)
    {
        if (!ReferenceEquals(sky.Given, material))
            sky = (material, material with { Shading = Shading.Flat, Blend = Blend.Opaque, Fogged = false, DoubleSided = true, Outline = 0 });
        Gl.SetDepth(test: true, write: false);
        var dome = new MeshItem(assets.Mesh(SkyDome.Mesh), sky.Drawn, material.Color);
        if (material.Texture is null) surfaces.Draw(dome, bones: default, SkyDome.ToClip(shot), shot);
        else surfaces.DrawSky(dome, SkyDome.ToClip(shot), shot);
    }

    private void DrawSeeThrough(in Shot shot)
    {
        foreach (var turn in list.SeeThrough)
        {
            if (turn.Quads is { } renderer)
            {
                quads.Draw(renderer, shot);
                continue;
            }

            // Quads gathered so far come earlier in the list, so they must be drawn before this
            // mesh. Flushing also sets the depth state, hence the mesh's own is set after it.
            quads.Flush();
            Gl.SetDepth(test: !list[turn.Item].Material.OnTop, write: false);
            DrawMesh(list[turn.Item], shot);
        }

        quads.Flush();
    }

    private void DrawMesh(in MeshItem item, in Shot shot, bool posedAhead = false) =>
        surfaces.Draw(item, list.BonesOf(item), item.ToWorld * shot.WorldToClip, shot, posedAhead);
}
