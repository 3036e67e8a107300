namespace Ostrana.Content;

/// <summary>What a boss throws: its homing volley, its straight special shots, the drops of its rain, its beam and its blast.</summary>
public static class BossShots
{
    /// <summary>A homing orb of the volley, taken from the scene's pool of boss powers.</summary>
    public static Node VolleyOrb(Color energy)
    {
        var orb = Glowing("volley orb", energy, 0.16f, Tags.Cenemigo);
        orb.Add(new balaredonda { idTipoSeguimiento = balaredonda.Homing, velocidad = 1.1f, tiempoDestruction = 2.4f, sonidoFirebala = Sounds.Blast, volumeSoundbala = 0.35f });
        return orb.Template();
    }

    /// <summary>A straight shot that flies along x and drifts in depth, as the retreat and the pack fire them.</summary>
    public static Node SpecialShot(Color energy)
    {
        var shot = Glowing("special shot", energy, 0.2f, Tags.Cenemigo);
        shot.Add(new basicEnemiePoder { idTipoDireccion = basicEnemiePoder.Free, velocidad = 3.4f, velocidad2 = 0, TimeToDisable = 3.2f, sonido = Sounds.Laser });
        return shot.Template();
    }

    /// <summary>A drop of the rain that falls on a downed player, slanting as it goes.</summary>
    public static Node RainDrop(Color energy)
    {
        var drop = Glowing("rain drop", energy, 0.14f, Tags.Cenemigo);
        drop.Add(new basicEnemiePoder { idTipoDireccion = basicEnemiePoder.Free, velocidad = 0.9f, velocidad2 = -5.5f, TimeToDisable = 1.4f, idTipoCollision = basicEnemiePoder.Bursts });
        return drop.Template();
    }

    /// <summary>The boss's beam, whose head aims at player 1 and meets the player's in a duel.</summary>
    public static Node Beam(Color energy)
    {
        var beam = Effects.Beam(energy);
        beam.Layer = Game.Layers.RivalAttack;
        if (beam.Require<poder>().hijo?.Get<poder>() is { } head)
        {
            (head.Node.Tag, head.Node.Layer) = (Tags.BadBigPower, Game.Layers.RivalAttack);
            (head.boss, head.idVersusMode, head.namepoderEnemigo) = (true, 1, Tags.Kame);
        }

        beam.LocalScale = new Vector3(1.3f);
        return beam;
    }

    /// <summary>The blast of the armour or of the explosion follow-up: it hurts whoever stands in it.</summary>
    public static Node Blast(Color energy)
    {
        var blast = Effects.Explosion(energy, 3.2f, "boss blast");
        (blast.Tag, blast.Layer) = (Tags.Explotion, Game.Layers.RivalAttack);
        blast.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f });
        return blast;
    }

    private static Node Glowing(string name, Color energy, float radius, string tag)
    {
        var shot = new Node(name) { Tag = tag, Layer = Game.Layers.RivalAttack };
        shot.Add(new RigidBody { UseGravity = false, Mass = 0.1f });
        shot.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        shot.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(radius * 1.6f) });
        shot.Particles("glow", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Glow),
            StartColor = energy,
            Rate = 36,
            Lifetime = 0.2f,
            Size = (radius * 3, radius * 3.6f),
            ColorOverLife = EffectKit.FadeOut,
        });
        shot.Particles("core", new ParticleSystem { Material = EffectKit.Hot(EffectPictures.Glow), StartColor = energy.Lighter(0.6f), Rate = 20, Lifetime = 0.15f, Size = radius * 1.7f });
        shot.Child("cola").Add(new Trail
        {
            Material = EffectKit.Bright(EffectPictures.BeamSection),
            Color = energy,
            Lifetime = 0.18f,
            StartWidth = radius * 1.8f,
            EndWidth = 0.01f,
            Colors = Gradient.Between(Color.White, Color.White.WithAlpha(0)),
        });
        shot.Child("light").Lit(energy, 0.8f, 1.6f);
        return shot;
    }
}
