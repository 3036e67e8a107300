namespace Ostrana.Game;

/// <summary>The loading screen: the fighters' poses, then the next scene.</summary>
public sealed class loadingScript : Component
{
    // skeleton
    public outfit[] personajesCreated = [];

    public static loadingScript loadingScp => Instance<loadingScript>.Required;
}
