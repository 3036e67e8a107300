namespace Ostrana.Platform;

/// <summary>Picks a number along its width, by dragging or with the left and right arrows.</summary>
public sealed class Slider : Control
{
    private const float SecondsEndToEnd = 1.5f;

    private float value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Held to the range. A change calls <see cref="Changed"/>, from code too.</summary>
    public float Value
    {
        get => Numbers.Clamp(value, Min, Max);
        set
        {
            var before = this.value;
            this.value = Numbers.Clamp(value, Min, Max);
            if (this.value != before && IsCreated) Run(static (self, now) => ((Slider)self).Changed?.Invoke(now), this.value);
        }
    }

    /// <summary>How far along the value is, from 0 to 1.</summary>
    public float Progress => Numbers.Progress(Min, Max, Value);

    public Action<float>? Changed { get; set; }

    internal override void OnPointerDown(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point) => Value = Numbers.Lerp(Min, Max, (FromScreen(point).X / Size.X) + 0.5f);

    internal override bool ReadFocusKeys(InputState input)
    {
        var step = (Max - Min) * Time.RealDelta / SecondsEndToEnd;
        if (input.Of(Key.Left).Held) Value -= step;
        if (input.Of(Key.Right).Held) Value += step;
        return true;
    }
}
