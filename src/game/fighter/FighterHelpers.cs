namespace Ostrana.Game;

/// <summary>Small things that fighters, powers and their effects all do.</summary>
public static class FighterHelpers
{
    private static readonly Quaternion Left = Rotations.Yaw(180);

    /// <summary>Whether the node is turned about the vertical axis, and so looks along −x.</summary>
    public static bool IsTurned(this Node node) => node.Rotation.Y != 0;

    public static void TurnTo(this Node node, bool left) => node.Rotation = left ? Left : Quaternion.Identity;

    /// <summary>Replaces any pending call of the method with one that many seconds away.</summary>
    public static void Restart(this Component owner, float seconds, Action method)
    {
        owner.Cancel(method);
        owner.After(seconds, method);
    }

    /// <summary>Shakes the fight camera for that many seconds.</summary>
    public static void Shake(this Component sender, float seconds) =>
        NotificationCenter.PostNotification(sender, Notices.ShakeEnemie, seconds);

    /// <summary>Switches an effect off and on, which plays it from the start.</summary>
    public static void Replay(this Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    public static void DrawOn(this Node tree, string sortingLayer)
    {
        foreach (var renderer in tree.GetAllInChildren<Renderer>(includeInactive: true)) renderer.SortingLayer = sortingLayer;
    }

    public static void Tint(this ParticleSystem[] systems, Color color)
    {
        foreach (var system in systems) system.StartColor = color;
    }

    /// <summary>Gives a trail an energy colour in its middle, fading to black at both ends.</summary>
    public static void Tint(this Trail trail, Color color) =>
        trail.Colors = new Gradient((0, Color.Black), (0.5f, color), (1, Color.Clear));

    public static void PlayAll(this ParticleSystem[] systems)
    {
        foreach (var system in systems) system.Play();
    }

    public static void StopAll(this ParticleSystem[] systems)
    {
        foreach (var system in systems) system.Stop();
    }

    public static ParticleSystem[] Particles(this Node tree) => [.. tree.GetAllInChildren<ParticleSystem>(includeInactive: true)];

    /// <summary>One press of the attack control, whether it is read as a key or as a button.</summary>
    public static bool AttackPressed() => Input.Pressed(Key.S) || Input.Pressed(Buttons.Combo);
}
