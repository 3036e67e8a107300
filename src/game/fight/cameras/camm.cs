namespace Ostrana.Game;

/// <summary>The zoom: backs the camera off as the two framed figures part, and keeps it within the stage's bounds.</summary>
public sealed class camm : Component
{
    public float margin = 1.5f;
    public float velocidadZoom = 5;

    /// <summary>The farthest and the nearest depth.</summary>
    public float topeZ = -9, topeMinZ = -2.2f;

    public Node? f1, f2;

    /// <summary>0 while waiting for the bounds, 1 while zooming; anything else turns the zoom off.</summary>
    public int idZoom;

    public void Zoom()
    {
        if (idZoom == 0 && Instance<limites>.Current is not null)
        {
            idZoom = 1;
            return;
        }

        if (idZoom != 1 || f1 is null || f2 is null) return;
        var depth = Numbers.Lerp(Node.Z, -Vector3.Distance(f1.Position, f2.Position) - margin, Time.Delta * velocidadZoom);
        Node.Position = new Vector3(
            Numbers.Clamp(Node.X, limites.Limits.minCamX, limites.Limits.maxCamX),
            Numbers.Clamp(Node.Y, -100, 100),
            Numbers.Clamp(depth, topeZ, topeMinZ));
    }

    protected override void OnStart()
    {
        f1 = warrior.Twarrior.Node;
        f2 = Instance<stateMachineBoss>.Current?.Node ?? f2 ?? Node;
        margin = -2;
    }

    protected override void OnFrame() => Zoom();
}
