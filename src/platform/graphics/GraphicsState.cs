namespace Ostrana.Platform;

/// <summary>What the world has to draw, each kind in the order in which it was switched on.</summary>
public sealed class GraphicsState
{
    /// <summary>The frames a second that the display aims at; below 1, as fast as it can. The game itself always runs 60.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Screen refreshes per drawn frame; 0 draws without waiting for one.</summary>
    public int VSyncCount { get; set; } = 1;

    public List<Renderer> Renderers { get; } = [];

    /// <summary>Counts the renderers switched on and off, so that a tree need not be looked over while none is.</summary>
    public int RenderersChanged { get; internal set; }

    public List<Camera> Cameras { get; } = [];

    public List<PointLight> Lights { get; } = [];

    public List<Lighting> Lightings { get; } = [];

    /// <summary>The camera whose picture is shown: the deepest, and of those the last.</summary>
    public Camera? TopCamera
    {
        get
        {
            Camera? top = null;
            foreach (var camera in Cameras)
            {
                if (top is null || camera.Depth >= top.Depth) top = camera;
            }

            return top;
        }
    }

    internal Camera? MainCamera => Cameras.Find(static camera => camera.Node.Tag == Camera.MainTag);

    /// <summary>What a tree outside the world would draw if it ran.</summary>
    public static GraphicsState Of(Node stage)
    {
        var state = new GraphicsState();
        var shown = stage.GetAllInChildren<Component>().FindAll(component => component.Enabled);
        state.Renderers.AddRange(shown.OfType<Renderer>());
        state.Cameras.AddRange(shown.OfType<Camera>());
        state.Lights.AddRange(shown.OfType<PointLight>());
        state.Lightings.AddRange(shown.OfType<Lighting>());
        return state;
    }
}
