namespace Ostrana.Content;

// The clinging creature's leap: it shrieks and springs at the fighter, and if it lands on him it holds on, its fuse
// spitting sparks and hissing for three seconds, until it bursts and throws him.
public static partial class EnemyTemplates
{
    /// <summary>Where the creature catches hold, in its own space: anywhere from its feet to its head, a little beyond its body.</summary>
    private static readonly Vector3 GrabReach = new(0.3f, 0.72f, 0.5f);

    private static saibaiSpecialTechnique Clinging(Node root, EnemyKind kind, Component[] states)
    {
        // The body meets the fighter's body only as a trigger, on a layer that holds the fighter alone, so no blow lands on it.
        var grab = root.Child("grab", new Vector3(0, -0.02f, 0));
        grab.Layer = Game.Layers.PlayerWall;
        grab.Add(new BoxCollider { IsTrigger = true, Size = GrabReach });

        var blast = root.Adopt(Effects.Explosion(kind.Energy, 1.5f, "clinger blast"));
        (blast.Tag, blast.Layer) = (Tags.Explotion, Game.Layers.RivalAttack);
        blast.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.4f, 1.4f, 1.4f) });

        var fuse = root.Particles("fuse", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Glow),
            StartColor = kind.Energy,
            Rate = 70,
            Lifetime = (0.15f, 0.35f),
            Size = (0.08f, 0.16f),
            Speed = (0.6f, 1.4f),
            Shape = EmitterShape.Ball,
            Extent = new Vector3(0.12f),
            Gravity = new Vector3(0, -2, 0),
            ColorOverLife = EffectKit.FadeOut,
            PlayOnEnable = false,
        });
        fuse.Node.LocalPosition = new Vector3(0, 0.18f, 0);

        return root.Add(new saibaiSpecialTechnique
        {
            sonidoLanzar = Sounds.Screech,
            destructionSound = Sounds.Explosion,
            carga = root.Child("fuse sound").Add(new AudioSource { Clip = Sounds.FireLoop, Loop = true, Volume = 0.7f }),
            explotion = blast,
            scripts = states,
            componentesDestellos = [fuse],
            Enabled = false,
        });
    }
}
