namespace Ostrana.Content;

/// <summary>The materials and small builders from which every effect is put together.</summary>
internal static class EffectKit
{
    /// <summary>Light added to the picture: glows, sparks, flares.</summary>
    public static Material Hot(Picture texture) =>
        new() { Shading = Shading.Energy, Blend = Blend.Additive, Texture = texture, DoubleSided = true, Fogged = false };

    /// <summary>Light that also hides what is behind it, so that it keeps its colour against a pale sky or floor.</summary>
    public static Material Bright(Picture texture) => Hot(texture) with { Blend = Blend.Luminous };

    /// <summary>Dust and smoke, which cover rather than shine.</summary>
    public static Material Dust { get; } =
        new() { Shading = Shading.Flat, Blend = Blend.Alpha, Texture = EffectPictures.Puffs, DoubleSided = true };

    public static Material Ghost(Color color) => new() { Shading = Shading.Ghost, Blend = Blend.Luminous, Color = color, DoubleSided = false, Fogged = false };

    /// <summary>Fades in quickly and out slowly.</summary>
    public static Gradient FadeOut { get; } = new((0, Color.White.WithAlpha(0.6f)), (0.12f, Color.White), (0.55f, Color.White.WithAlpha(0.75f)), (1, Color.White.WithAlpha(0)));

    /// <summary>Bright at once, then gone.</summary>
    public static Gradient Flash { get; } = new((0, Color.White), (0.35f, Color.White.WithAlpha(0.7f)), (1, Color.White.WithAlpha(0)));

    /// <summary>Adds a child that carries one particle system.</summary>
    public static ParticleSystem Particles(this Node parent, string name, ParticleSystem system, Vector3 at = default)
    {
        parent.Child(name, at).Add(system);
        return system;
    }

    /// <summary>A one-off burst of particles that does not repeat.</summary>
    public static ParticleSystem Once(this ParticleSystem system)
    {
        (system.Looping, system.Duration) = (false, Math.Max(system.Duration, 0.05f));
        return system;
    }

    /// <summary>Makes the node a one-shot effect that hides itself after <paramref name="seconds"/>.</summary>
    public static Node HidesAfter(this Node node, float seconds, bool spins = false)
    {
        node.Add(new explotions
        {
            idTipoTime = explotions.LivesForTime,
            time = seconds,
            idTipoDestruction = explotions.HideAtEnd,
            idRotation = spins ? explotions.Spins : 0,
            denegarLAyerName = true,
        });
        return node;
    }

    /// <summary>A light that shines while <paramref name="source"/> plays, and dies down when it stops.</summary>
    public static Node Lit(this Node node, Color color, float intensity, float range, ParticleSystem? source = null, float flash = 0)
    {
        var light = node.Add(new PointLight { Color = color.Lighter(0.35f), Intensity = source is null ? intensity : 0, Range = range });
        node.Add(new EnergyLight { Light = light, Source = source, Peak = intensity, Seconds = flash });
        return node;
    }

    /// <summary>An inactive tree: a template that is copied, never shown itself.</summary>
    public static Node Template(this Node node)
    {
        node.Active = false;
        return node;
    }
}
