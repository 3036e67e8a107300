namespace Ostrana.Content;

/// <summary>Ground that hurts: a seam of embers in a mine's floor, which burns whoever stands in it.</summary>
public static class StageHazards
{
    private static readonly Color Ember = Color.Hex(0xff6a1a), Char = Color.Hex(0x1e1816);

    /// <summary>Across the fighters' line, so that the way on crosses it: quickly, or with a jump.</summary>
    private static readonly Vector3 Reach = new(1.8f, 1.2f, 3.6f);

    /// <summary>
    /// A charred patch split by glowing cracks, with a wisp of smoke over it always; while the fighter stands in it, flames
    /// rise round him, a fire roars, and he loses a point of health every fifty steps.
    /// </summary>
    public static Node Vent(Vector3 at)
    {
        var vent = new Node("ember seam") { LocalPosition = at with { Y = StagePlace.Floor + (Reach.Y / 2) } };
        vent.Add(new BoxCollider { IsTrigger = true, Size = Reach });
        vent.Particles("flames", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Glow),
            StartColor = Ember,
            PlayOnEnable = false,
            Rate = 70,
            Lifetime = (0.3f, 0.6f),
            Shape = EmitterShape.Box,
            Extent = new Vector3(Reach.X / 2, 0, 1),
            Size = (0.2f, 0.45f),
            Speed = (0.5f, 1.2f),
            Drift = new Vector3(0, 1.6f, 0),
            WorldSpace = true,
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(0, -Reach.Y / 2, 0));

        var floor = -Reach.Y / 2;
        var patch = Shapes.Oval(Reach.X * 0.62f, 0.02f, 1.5f, 12).Paint(Char);
        vent.Adopt(Scenery.Piece("charred ground", patch, Scenery.Middle, new Vector3(0, floor + 0.01f, 0)));
        var random = new RandomSource((int)at.X);
        var cracks = Shape.Many(7, i => Shapes.Box(random.Range(0.5f, 1.1f), 0.02f, 0.05f).Turn(0, random.Range(-70, 70), 0)
            .Move(random.Range(-0.6f, 0.6f), 0, -1.2f + (i * 0.4f))).Paint(Ember).Glow();
        vent.Adopt(Scenery.Piece("glowing cracks", cracks, Scenery.Lamp, new Vector3(0, floor + 0.03f, 0)));
        vent.Child("glow", new Vector3(0, floor + 0.4f, 0)).Lit(Ember, 0.9f, 3.5f);
        vent.Particles("smoke", new ParticleSystem
        {
            StartColor = Color.Hex(0x6a5a58, 0.35f),
            Rate = 6,
            Lifetime = (1.5f, 2.5f),
            Shape = EmitterShape.Box,
            Extent = new Vector3(0.7f, 0, 1.2f),
            Size = (0.3f, 0.6f),
            SizeOverLife = new LifeCurve(0.5f, 1, 1.8f),
            Drift = new Vector3(0.1f, 0.5f, 0),
            WorldSpace = true,
        }, new Vector3(0, floor, 0));
        vent.Add(new colisionContinua { idAction = colisionContinua.Hurts, sonido = Sounds.FireLoop });
        return vent;
    }
}
