namespace Ostrana.Game;

/// <summary>Where the game would fetch a picture from outside. It fetches nothing: the game ships its pictures.</summary>
public sealed class externalSprite : Component
{
}
