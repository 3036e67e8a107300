namespace Ostrana.Platform;

/// <summary>A named stretch of animation.</summary>
public sealed class Clip
{
    public required string Name { get; init; }

    /// <summary>Seconds.</summary>
    public float Length { get; init; }
}

/// <summary>A state machine of clips, shared by the animators that play it.</summary>
public sealed class Controller;

/// <summary>Plays a controller's clips on the tree below its node.</summary>
public sealed class Animator : Component
{
    public Controller? Controller { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Whether it runs in the player's time, through pauses and slow motion.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The first layer's clip. The clip being entered is the current one at once.</summary>
    public Clip? CurrentClip => throw new NotImplementedException();

    /// <summary>The name of <see cref="CurrentClip"/>, or "".</summary>
    public string ClipName => CurrentClip?.Name ?? "";

    public void SetBool(string parameter, bool value) => throw new NotImplementedException();

    public bool GetBool(string parameter) => throw new NotImplementedException();

    public void SetInt(string parameter, int value) => throw new NotImplementedException();

    public int GetInt(string parameter) => throw new NotImplementedException();

    public void SetFloat(string parameter, float value) => throw new NotImplementedException();

    public float GetFloat(string parameter) => throw new NotImplementedException();

    public void SetTrigger(string parameter) => throw new NotImplementedException();

    public void ResetTrigger(string parameter) => throw new NotImplementedException();

    public void SetLayerWeight(int layer, float weight) => throw new NotImplementedException();

    /// <summary>Jumps to the state of that name.</summary>
    public void Play(string state, int layer = 0) => throw new NotImplementedException();

    /// <summary>Binds the tracks to the tree afresh, after a body was swapped, and starts over.</summary>
    public void Rebind() => throw new NotImplementedException();

    /// <summary>Runs the animator by hand; 0 only applies the present pose.</summary>
    public void Advance(float seconds) => throw new NotImplementedException();
}
