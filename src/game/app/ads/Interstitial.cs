namespace Ostrana.Game;

/// <summary>The full-screen ad offered between scenes.</summary>
public sealed class Interstitial : Component
{
    // skeleton
    public void ShowAd() { }

    public void testUseractive() { }
}
