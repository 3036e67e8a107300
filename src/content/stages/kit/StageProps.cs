namespace Ostrana.Content;

/// <summary>The things that a stage hands out: meteors that fall on the fight, and the clock item that gives two more minutes.</summary>
public static class StageProps
{
    private static readonly Color Rock = Color.Hex(0x5a4036), Ember = Color.Hex(0xff7a2a);

    /// <summary>A burning rock that falls from above the camera and throws whoever it lands on; it is gone a moment after.</summary>
    public static Node Meteor()
    {
        var meteor = new Node("meteor") { Tag = Tags.Explotion, Layer = Game.Layers.RivalAttack };
        meteor.Add(new RigidBody { Mass = 0.5f });
        meteor.Add(new SphereCollider { IsTrigger = true, Radius = 0.35f });
        meteor.Adopt(Scenery.Piece("rock", Shapes.Oval(0.6f, 0.5f, 0.55f, 8).Paint(Rock), Scenery.Near));
        meteor.Particles("flames", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Glow),
            StartColor = Ember,
            Rate = 60,
            Lifetime = (0.3f, 0.5f),
            WorldSpace = true,
            Size = (0.4f, 0.7f),
            Speed = (0.2f, 0.6f),
            Drift = new Vector3(0, 1.5f, 0),
            ColorOverLife = EffectKit.FadeOut,
        });
        meteor.Child("light").Lit(Ember, 1.4f, 4);
        meteor.Add(new specialExplotion { tiempo = 1.6f, realDestruction = 0.2f, idTipoMediumBoss = -1, idTipoExplotion = specialExplotion.Hidden, idTipoEllip = -1 });
        return meteor.Template();
    }

    /// <summary>A golden stopwatch that turns and glows where the third stop's waves end.</summary>
    public static Node ClockItem()
    {
        var item = new Node("clock item") { Active = false };
        item.Add(new SpriteRenderer { Sprite = Icons.Clock, PixelsPerUnit = 180, FacesCamera = true, Color = Theme.Amber });
        item.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 1.4f, 2) });
        item.Particles("glow", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Glow),
            StartColor = Theme.Amber,
            Rate = 12,
            Lifetime = 0.8f,
            Size = (0.5f, 0.8f),
            ColorOverLife = EffectKit.FadeOut,
        });
        item.Add(new items { idToDo = 0 });
        return item;
    }
}
