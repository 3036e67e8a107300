/*
 * Builds one shot as a node with its body, triggers, glow, core, ribbon and flight script, then
 * returns it as a template. The public overload gives the level shot, while Gun calls the private
 * one and asks for the downward kind only for flyers. Both differ in nothing but the direction
 * type.
 */
namespace Ostrana.Content;

// The enemies' straight shots: a hot core in a glow of the kind's colour, with a short ribbon behind.
public static partial class EnemyTemplates
{
    /// <summary>A shot for the scene's pool, fired level along x.</summary>
    public static Node Shot(Color energy) => Shot(energy, downwards: false);

    /// <summary>
    /// Gun stores the result as the muzzle's poder, which the aim's clip releases by switching the
    /// gun on.
    /// </summary>
    private static Node Shot(Color energy, bool downwards)
    {
        // Bears the same tag and layer as the light fist's box.
        var shot = new Node("enemy shot") { Tag = Tags.Cenemigo, Layer = Game.Layers.RivalAttack };
        // Without gravity, a level shot keeps its height.
        shot.Add(new RigidBody { UseGravity = false, Mass = 0.1f });
        shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        shot.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.2f) });
        // At 40 a second living 0.2 seconds, about eight glows overlap at once.
        shot.Add(new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Glow),
            StartColor = energy,
            Rate = 40,
            Lifetime = 0.2f,
            Size = (0.3f, 0.38f),
            SizeOverLife = new LifeCurve(1, 0.8f),
            ColorOverLife = EffectKit.FadeOut,
        });
        shot.Particles("core", new ParticleSystem { Material = EffectKit.Hot(EffectPictures.Glow), StartColor = energy.Lighter(0.6f), Rate = 24, Lifetime = 0.12f, Size = 0.16f });
        shot.Child("cola").Add(new Trail
        {
            Material = EffectKit.Bright(EffectPictures.BeamSection),
            Color = energy,
            Lifetime = 0.12f,
            StartWidth = 0.16f,
            EndWidth = 0.02f,
            Colors = Gradient.Between(Color.White, Color.White.WithAlpha(0)),
        });
        shot.Add(new basicEnemiePoder
        {
            velocidad = 4,
            idTipoDireccion = downwards ? basicEnemiePoder.Free : basicEnemiePoder.Horizontal,
            velocidad2 = -2.2f,
            idTipoCollision = basicEnemiePoder.Vanishes,
            sonido = Sounds.Laser,
        });
        return shot.Template();
    }
}
