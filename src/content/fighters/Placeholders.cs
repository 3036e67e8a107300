namespace Ostrana.Content;

/// <summary>
/// Plain stand-ins for the fighter's powers and effects: each has the names, tags and components that the rules look for,
/// and a glowing shape of the fighter's energy colour where the finished effect will go.
/// </summary>
public static class Placeholders
{
    public static Node KiBlast(Color energy)
    {
        var blast = Power("power", Tags.Combo, energy, 0.07f);
        blast.Add(new SphereCollider { IsTrigger = true, Radius = 0.12f });
        blast.Add(new poder { miniPoder = true, nume = PowerKind.Homing, velocidad = 6 });
        return blast;
    }

    /// <summary>A beam's body, which stays at the muzzle, and its head, named as the rules know beam heads.</summary>
    public static Node Beam(string name, Color energy, float size)
    {
        var beam = Power(name, Tags.Kame, energy, 0.1f * size);
        var head = Power(NodeNames.BeamHead, Tags.Kame, energy, 0.2f * size, under: beam);
        head.Add(new SphereCollider { IsTrigger = true, Radius = 0.25f * size });
        head.Add(new poder { kame = true, nume = PowerKind.Aimed });
        beam.Add(new poder { padre = true, nume = PowerKind.Body, hijo = head });
        return beam;
    }

    /// <summary>The ki burst that flashes round a transforming fighter and hits once.</summary>
    public static Node KiBurst(Color energy, Clip attack)
    {
        var burst = Glow(Template("superKi", Tags.Explotion), energy, 0.5f);
        burst.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.6f, 1.6f, 1) });
        burst.Add(new specialKi { animClip = attack });
        return burst;
    }

    /// <summary>The ki aura: sparks that rise round the fighter while it gathers ki.</summary>
    public static ParticleSystem Aura(Node fighter, Color energy) => fighter.Child("ki", new Vector3(0, -0.3f, 0)).Add(new ParticleSystem
    {
        PlayOnEnable = false,
        Rate = 60,
        Shape = EmitterShape.Ring,
        Extent = new Vector3(0.18f, 0, 0.18f),
        Lifetime = (0.35f, 0.6f),
        Drift = new Vector3(0, 1.6f, 0),
        Size = (0.03f, 0.07f),
        StartColor = energy,
    });

    public static Node Dust() => Glow(Template("dashPolvo"), Color.Hex(0xc9b99a), 0.15f);

    /// <summary>The after-image: a fading copy of the figure as it stood.</summary>
    public static Node AfterImage()
    {
        var image = Template("shadow");
        image.Add(new Afterimage { Lifetime = AfterImageFade.Seconds });
        image.Add<AfterImageFade>();
        return image;
    }

    private static Node Power(string name, string tag, Color energy, float radius, Node? under = null)
    {
        var power = Glow(under?.Child(name) ?? Template(name), energy, radius);
        power.Tag = tag;
        power.Add(new RigidBody { UseGravity = false });
        return power;
    }

    /// <summary>Templates are inactive, so that the copies in a pool wait until they are used.</summary>
    private static Node Template(string name, string tag = Node.NoTag) => new(name) { Active = false, Tag = tag };

    private static Node Glow(Node node, Color energy, float radius)
    {
        var glow = new Material { Color = energy, Shading = Shading.Energy, Blend = Blend.Additive, Fogged = false };
        node.Child("glow").Add(new MeshRenderer { Mesh = Shape.Mesh(() => Shapes.Ball(radius, 12)), Material = glow });
        return node;
    }
}

/// <summary>Puts an after-image away once it has faded.</summary>
public sealed class AfterImageFade : Component, IAfterImage
{
    public const float Seconds = 0.35f;

    public void Freeze(Node fighter, Color color)
    {
        if (Node.Get<Afterimage>() is not { } image) return;
        image.Freeze(fighter);
        image.Color = color;
        (Node.Position, Node.Rotation) = (fighter.Position + new Vector3(0, 0, 0.1f), fighter.Rotation);
        Cancel(Fade);
        After(Seconds, Fade);
    }

    private void Fade() => Node.Active = false;
}
