using System.Diagnostics.CodeAnalysis;

namespace Ostrana.Platform;

/// <summary>The one <typeparamref name="T"/> of the running world: what a component's static instance is kept in.</summary>
public static class Instance<T> where T : Component
{
    private static readonly int Slot = InstanceSlots.Take();

    /// <summary>Null when none has registered, or its object was destroyed.</summary>
    public static T? Current
    {
        get => World.Current.Instances[Slot] is T { IsDestroyed: false } alive ? alive : null;
        set => World.Current.Instances[Slot] = value;
    }

    /// <summary>For an instance that every scene which asks for it must hold.</summary>
    public static T Required => Current ?? throw new MissingInstanceException(typeof(T));

    /// <summary>
    /// Makes the first of its kind the instance and keeps its object across scenes; a later copy destroys its own object.
    /// </summary>
    public static bool KeepFirst(T candidate)
    {
        if (Current is { } first && first != candidate)
        {
            candidate.Node.Destroy();
            return false;
        }

        Current = candidate;
        candidate.Node.Root.Persistent = true;
        return true;
    }
}

public sealed class MissingInstanceException(Type type) : InvalidOperationException($"The scene holds no {type.Name}.");

/// <summary>Tests for a reference that may be empty or may have outlived its object.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}

internal sealed class InstanceSlots
{
    private static int taken;
    private Component?[] slots = [];

    public Component? this[int slot]
    {
        get => slot < slots.Length ? slots[slot] : null;
        set
        {
            if (slot >= slots.Length) Array.Resize(ref slots, slot + 16);
            slots[slot] = value;
        }
    }

    public static int Take() => Interlocked.Increment(ref taken);

    public void ForgetDestroyed()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is { IsDestroyed: true }) slots[i] = null;
        }
    }
}
