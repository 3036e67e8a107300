namespace Ostrana.Platform;

/// <summary>A value at a time in seconds. Write it as <c>(0.5f, value)</c> or <c>(0.5f, value, Ease.Out)</c>.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value of up to four numbers as a function of seconds.</summary>
internal delegate Vector4 Curve(float seconds);

internal static class Curves
{
    public static Curve Through<T>(Keyframe<T>[] keyframes, Func<T, Vector4> pack)
    {
        var keys = Array.ConvertAll(keyframes, key => new Keyframe<Vector4>(key.Time, pack(key.Value), key.Ease));
        return seconds =>
        {
            var next = 0;
            while (next < keys.Length && keys[next].Time <= seconds) next++;
            if (next == 0) return keys[0].Value;
            if (next == keys.Length) return keys[^1].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            return Vector4.Lerp(from.Value, to.Value, to.Ease.At(Numbers.Progress(from.Time, to.Time, seconds)));
        };
    }

    /// <summary>Runs through samples that lie one frame apart.</summary>
    public static Curve Baked(Vector4[] frames) => seconds =>
    {
        var frame = seconds * Time.FramesPerSecond;
        var index = (int)frame;
        return index >= frames.Length - 1 ? frames[^1] : Vector4.Lerp(frames[index], frames[index + 1], frame - index);
    };
}
