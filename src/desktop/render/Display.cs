using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Color = Ostrana.Platform.Color;

namespace Ostrana.Desktop;

/// <summary>The window and all that is drawn in it. There is one at a time, used from the thread that opened it.</summary>
public sealed class Display : IDisposable
{
    private const int Supersampling = 2;

    /// <summary>How long a live frame goes on taking photographs before it leaves the rest to the next.</summary>
    private static readonly TimeSpan PhotographBudget = TimeSpan.FromMilliseconds(8);

    private readonly GpuAssets assets = new();
    private readonly QuadStream stream;
    private readonly QuadPainter quads;
    private readonly ScenePainter scene;
    private readonly UiPainter ui;
    private Offscreen? screenshot;
    private readonly int thread = Environment.CurrentManagedThreadId;
    private string preparedScene = "";

    /// <param name="visible">False opens a hidden window of the screen's own size, which never waits for the monitor.</param>
    public Display(bool visible = true, string title = "Ostrana")
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(visible ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : ConfigFlags.HiddenWindow);
        Raylib.InitWindow((int)Screen.Width, (int)Screen.Height, title);
        Raylib.SetWindowMinSize((int)Screen.Width / 4, (int)Screen.Height / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        stream = new QuadStream();
        quads = new QuadPainter(stream, assets);
        scene = new ScenePainter(assets, stream, quads);
        ui = new UiPainter(assets, quads);
    }

    /// <summary>The largest 16:9 rectangle in the middle of the window.</summary>
    private static Target Letterbox
    {
        get
        {
            var window = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            var size = Vector2.Max(Vector2.Round(Screen.Size * Fit(window)), Vector2.One);
            var corner = (window - size) / 2;
            return new Target(0, (int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>From a point of the window, as the mouse gives it, to the <see cref="Screen"/>.</summary>
    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var window = Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        return (windowPoint - (window / 2)) / Fit(window) * new Vector2(1, -1);
    }

    /// <summary>Draws the top camera's scene and the widgets over it. <see cref="Present"/> shows them.</summary>
    public void Draw(World world)
    {
        Draw(world, Letterbox, PhotographBudget);
        if (preparedScene == world.Scenes.ActiveName) return;

        // By now a new scene has filled its pools, whose effects should not stall the frame that first shows them.
        preparedScene = world.Scenes.ActiveName;
        assets.Opened(new AssetList(world.Scenes.Roots));
    }

    /// <summary>Shows what was drawn and collects the window's events.</summary>
    public void Present()
    {
        Raylib.EndDrawing();
        DrawClock.Mark("present");
        DrawClock.EndFrame();
    }

    /// <summary>Clears the window and presents it: the least that a frame can cost.</summary>
    public void PresentEmpty()
    {
        Letterbox.Bind();
        Gl.Clear(Color.Black);
        Present();
    }

    /// <summary>The frame at the screen's own size, with every photograph in place.</summary>
    public SKBitmap Capture(World world)
    {
        screenshot ??= new Offscreen((int)Screen.Width, (int)Screen.Height);
        Draw(world, screenshot.Target, TimeSpan.MaxValue);
        return screenshot.Read((int)Screen.Width, (int)Screen.Height, SKAlphaType.Opaque);
    }

    /// <summary>A picture of a tree that holds a <see cref="Camera"/>, on a clear ground unless the camera has a sky.</summary>
    public SKBitmap Photograph(Node stage, int width, int height) => Photograph(stage, width, height, pixelScale: 1);

    /// <summary>Builds a scene's meshes and pictures on worker threads.</summary>
    public Task Prepare(Scene coming) => assets.Prepare(new AssetList(coming.Roots));

    /// <summary>
    /// Gives back all that was made for the worlds drawn so far, now that they have ended: what is drawn next is made anew.
    /// Only the thread that draws can, and from any other thread nothing happens.
    /// </summary>
    public void Forget()
    {
        if (Environment.CurrentManagedThreadId != thread) return;
        assets.Clear();
        preparedScene = "";
    }

    public void Dispose()
    {
        foreach (var held in (IDisposable?[])[screenshot, scene, quads, stream, assets]) held?.Dispose();
        Raylib.CloseWindow();
    }

    private static float Fit(Vector2 window) => Math.Min(window.X / Screen.Width, window.Y / Screen.Height);

    private void Draw(World world, Target target, TimeSpan photographBudget)
    {
        DrawClock.Mark("game");
        world.MakeCurrent();
        var pixelScale = target.Height / Screen.Height;
        assets.Want(world.Graphics);
        ui.Gather(world.Ui, pixelScale);
        assets.MakeWanted();
        TakePhotographs(photographBudget);
        DrawClock.Mark("assets");
        scene.Draw(world.Graphics, target, pixelScale, Time.Now);
        ui.Draw(pixelScale);
        DrawClock.Mark("widgets");
        DrawClock.Mark("renderer", wait: true);
        assets.EndFrame();
    }

    private void TakePhotographs(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var key in assets.TakeWantedPhotographs())
        {
            if (Stopwatch.GetElapsedTime(start) > budget) return;
            var size = Vector2.Max(Vector2.Round(key.Picture.Size * key.SafeScale), Vector2.One);
            assets.Upload(key, Photograph(((ModelPicture)key.Picture).BuildStage(), (int)size.X, (int)size.Y, key.SafeScale));
        }
    }

    private SKBitmap Photograph(Node stage, int width, int height, float pixelScale)
    {
        var state = GraphicsState.Of(stage);
        assets.Want(state);
        assets.MakeWanted();
        using var film = new Offscreen(width * Supersampling, height * Supersampling);
        scene.Draw(state, film.Target, pixelScale * Supersampling, time: 0, clearGround: true);
        return film.Read(width, height, SKAlphaType.Premul);
    }
}
