namespace Ostrana.Game;

/// <summary>The burst of ki that starts a transformation and serves the fighter while it lasts.</summary>
public sealed class specialKi : Component
{
    // skeleton
    public bool transMantenido;

    public void Serve(warrior fighter) { }
}
