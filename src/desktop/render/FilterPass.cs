/*
 * Lends out an offscreen canvas to draw on, then redraws it as one filtered quad over the real
 * target, so CanvasFor must run before Apply.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Ostrana.Desktop;

/// <summary>Draws a finished picture again through the Kuwahara filter.</summary>
internal sealed class FilterPass(QuadStream stream) : IDisposable
{
    private static readonly StreamCorner[] WholePicture = [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)];

    private ShaderProgram? program;
    private Offscreen? canvas;

    /// <summary>Where to draw the picture that is to end up in <paramref name="target"/>.</summary>
    public Target CanvasFor(Target target)
    {
        // A change of size disposes the old canvas, so ask again each time rather than keep the
        // returned Target.
        if (canvas?.Target.Size == target.Size) return canvas.Target;
        canvas?.Dispose();
        canvas = new Offscreen(target.Width, target.Height);
        // The filter reads neighbouring pixels, which at an edge would otherwise come from the
        // opposite side.
        GpuTexture.SetWrap(canvas.Texture, repeats: false);
        return canvas.Target;
    }

    public void Apply(Target target)
    {
        target.Bind();
        Gl.Clear(Color.Black);
        Gl.SetDepth(test: false, write: false);
        (program ??= new ShaderProgram("kuwahara")).Use();
        Rlgl.EnableTexture(canvas!.Texture);
        stream.Draw(WholePicture);
    }

    public void Dispose()
    {
        program?.Dispose();
        canvas?.Dispose();
    }

    /// <summary>
    /// Stretches 0..1 to -1..1: u = 0 gives x = -1, u = 1 gives x = 1.
    /// </summary>
    private static StreamCorner Corner(float u, float v) => new(new Vector4((u * 2) - 1, (v * 2) - 1, 0, 1), new Vector3(u, v, 1), 0);
}
