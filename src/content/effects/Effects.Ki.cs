/*
 * Builds three particle effects for a fighter's ki: the aura, the dust under a charging fighter,
 * and the gathering at the hands. Each method puts its leading particle system on the effect's own
 * root node, hangs further systems below it by name, and returns the finished tree through
 * Template(). Aura and KiDust turn PlayOnEnable off throughout, so their systems wait to be
 * started, whereas ChargeSpark leaves that setting at its default. The methods keep no state
 * between calls; colours come from the caller, materials and pictures from EffectKit and
 * EffectPictures.
 */
namespace Ostrana.Content;

// The aura and what gathers at the hands. Sizes are the world's, for a fighter 1.2 tall whose origin is at the hips: under a
// scaled fighter root, give the effect the inverse scale.
public static partial class Effects
{
    /// <summary>
    /// The ki aura: sheets of flame that rise round the body, an outer veil, sparks that climb, a glow on the ground and a
    /// light. Its first system is the one that the fighter plays and stops; the rest follow it.
    /// </summary>
    public static Node Aura(Color energy, bool surging = false)
    {
        // Surging multiplies emission rates, box extents and flame sizes by 1.3, so the main
        // flames go from a rate of 75 to 97.5. Lifetimes and drift stay as they are, which makes
        // the surge broader and denser but not faster.
        var grow = surging ? 1.3f : 1;
        var aura = new Node(surging ? "aura surge" : "aura");
        // Sits on the root rather than on a child because the fighter plays and stops this system
        // and the others follow it. Keep it there, and added first, when adding layers.
        var flames = aura.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Material = EffectKit.Bright(EffectPictures.Flames),
            Variants = 4,
            StartColor = energy,
            Rate = 75 * grow,
            Lifetime = (0.4f, 0.65f),
            Shape = EmitterShape.Box,
            Extent = new Vector3(0.4f, 0.42f, 0.08f) * grow,
            Drift = new Vector3(0, 1.8f, 0),
            Speed = (0.05f, 0.2f),
            Drag = 1.5f,
            Size = (0.2f * grow, 0.34f * grow),
            Aspect = 1.9f,
            Roll = (-12, 12),
            SizeOverLife = new LifeCurve(0.5f, 1, 0.85f, 0.3f),
            ColorOverLife = EffectKit.FadeOut,
        });
        // Fewer but much larger sheets than the main flames, at 0.3 alpha, so they read as a haze
        // around them.
        aura.Particles("veil", new ParticleSystem
        {
            PlayOnEnable = false,
            Material = EffectKit.Bright(EffectPictures.Flames),
            Variants = 4,
            StartColor = energy.WithAlpha(0.3f),
            Rate = 20 * grow,
            Lifetime = (0.5f, 0.8f),
            Shape = EmitterShape.Box,
            Extent = new Vector3(0.34f, 0.3f, 0.05f) * grow,
            Drift = new Vector3(0, 1.2f, 0),
            Size = (0.6f * grow, 0.85f * grow),
            Aspect = 1.5f,
            SizeOverLife = new LifeCurve(0.6f, 1, 0.9f),
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(0, 0.05f, 0.04f));
        // Placed at z -0.3, across the body from the veil at 0.04; the lower alpha of 0.45 keeps
        // the fighter visible through these flames.
        aura.Particles("front flames", new ParticleSystem
        {
            PlayOnEnable = false,
            Material = EffectKit.Bright(EffectPictures.Flames),
            Variants = 4,
            StartColor = energy.WithAlpha(0.45f),
            Rate = 22 * grow,
            Lifetime = (0.35f, 0.55f),
            Shape = EmitterShape.Box,
            Extent = new Vector3(0.38f, 0.4f, 0.02f) * grow,
            Drift = new Vector3(0, 1.9f, 0),
            Size = (0.16f * grow, 0.26f * grow),
            Aspect = 2,
            SizeOverLife = new LifeCurve(0.5f, 1, 0.8f, 0.3f),
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(0, 0, -0.3f));
        // Surging adds embers and widens their box but leaves each one's size alone. They start
        // 0.3 below the hips, and a drift of 2.4 over the longest life of 0.6 lifts them about
        // 1.44.
        aura.Particles("embers", new ParticleSystem
        {
            PlayOnEnable = false,
            Material = EffectKit.Hot(EffectPictures.Streak),
            StartColor = energy.Lighter(0.4f),
            Rate = 26 * grow,
            Lifetime = (0.35f, 0.6f),
            Shape = EmitterShape.Box,
            Extent = new Vector3(0.35f, 0.2f, 0.1f) * grow,
            Drift = new Vector3(0, 2.4f, 0),
            Flutter = 0.8f,
            Size = (0.018f, 0.03f),
            Aspect = 1,
            Stretch = 0.05f,
            Facing = ParticleFacing.Motion,
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(0, -0.3f, 0));
        // Lies 0.58 below the hip origin, close to the floor. A rate of 10 with a life of 0.5
        // keeps about five discs overlapping, so the glow holds steady while each one fades; the
        // rate ignores surging, the size does not.
        aura.Particles("ground glow", new ParticleSystem
        {
            PlayOnEnable = false,
            Material = EffectKit.Hot(EffectPictures.Halo),
            StartColor = energy.WithAlpha(0.7f),
            Rate = 10,
            Lifetime = 0.5f,
            Size = (1.3f * grow, 1.5f * grow),
            Facing = ParticleFacing.Ground,
            SizeOverLife = new LifeCurve(0.8f, 1),
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(0, -0.58f, 0));
        // Takes the main flames as its system, so it has to come after them. Surging raises its
        // first value from 0.55 to 0.8 and leaves the second at 2.
        aura.Child("light", new Vector3(0, 0.1f, -0.3f)).Lit(energy, surging ? 0.8f : 0.55f, 2, flames);
        return aura.Template();
    }

    /// <summary>The ki-charge dust that the fight hub puts under a charging fighter, on the floor.</summary>
    public static Node KiDust(Color ground)
    {
        var dust = new Node("ki dust");
        // The ring has no height and no offset, so dust rises from wherever the node is placed:
        // put the node at floor level, not at the hips.
        dust.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Material = EffectKit.Dust,
            Variants = 4,
            StartColor = ground.WithAlpha(0.8f),
            Rate = 22,
            Lifetime = (0.6f, 0.9f),
            Shape = EmitterShape.Ring,
            Extent = new Vector3(0.3f, 0, 0.15f),
            Speed = (1.4f, 2),
            Drag = 2.5f,
            Gravity = new Vector3(0, 0.5f, 0),
            WorldSpace = true,
            Size = (0.22f, 0.34f),
            Spin = (-40, 40),
            SizeOverLife = new LifeCurve(0.5f, 1, 1.3f),
            ColorOverLife = EffectKit.FadeOut,
        });
        // The with expression copies the shared dust material and changes the copy's texture,
        // leaving EffectKit.Dust as it was. Gravity is positive here, so pebbles keep gaining
        // height instead of dropping back as the knock-down pebbles do.
        dust.Particles("pebbles", new ParticleSystem
        {
            PlayOnEnable = false,
            Material = EffectKit.Dust with { Texture = EffectPictures.Glow },
            StartColor = ground.Darker(0.35f),
            Rate = 12,
            Lifetime = (0.4f, 0.7f),
            Shape = EmitterShape.Ring,
            Extent = new Vector3(0.35f, 0, 0.15f),
            Drift = new Vector3(0, 1.6f, 0),
            Gravity = new Vector3(0, 1.5f, 0),
            WorldSpace = true,
            Size = (0.025f, 0.04f),
        });
        return dust.Template();
    }

    /// <summary>Sparks drawn in to a brightening ball at the hands: a beam or a blast being gathered.</summary>
    public static Node ChargeSpark(Color energy)
    {
        var charge = new Node("charge");
        // About 7.5 sprites are alive at once (30 times 0.25), so the ball looks continuous
        // although each one fades. It is kept in a variable for the light below.
        var ball = charge.Add(new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Core),
            StartColor = energy,
            Rate = 30,
            Lifetime = 0.25f,
            Size = (0.24f, 0.3f),
            SizeOverLife = new LifeCurve(0.7f, 1, 0.8f),
            ColorOverLife = EffectKit.FadeOut,
        });
        // The negative speed sends streaks inward from the shell: 1.7 over 0.28 covers 0.476 of
        // the 0.5 radius, so they die just short of the centre. Change speed, lifetime and extent
        // together, or they will stop early or shoot out the far side. The gradient starts
        // transparent so that streaks do not pop into view at the rim.
        charge.Particles("gathering", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Streak),
            StartColor = energy.Lighter(0.3f),
            Rate = 40,
            Lifetime = 0.28f,
            Shape = EmitterShape.Shell,
            Extent = new Vector3(0.5f),
            Speed = -1.7f,
            Size = (0.02f, 0.035f),
            Stretch = 0.06f,
            Facing = ParticleFacing.Motion,
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.3f, Color.White), (1, Color.White.WithAlpha(0.4f))),
        });
        // The curve runs downward, shrinking each halo from 1.08 to 0.72 across, so that it closes
        // in along with the streaks.
        charge.Particles("halo", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Halo),
            StartColor = energy.WithAlpha(0.6f),
            Rate = 8,
            Lifetime = 0.4f,
            Size = 0.9f,
            SizeOverLife = new LifeCurve(1.2f, 0.8f),
            ColorOverLife = EffectKit.FadeOut,
        });
        // The light goes on the root itself, at the centre of the ball, where the aura uses an
        // offset child.
        charge.Lit(energy, 0.5f, 1.5f, ball);
        return charge.Template();
    }
}
