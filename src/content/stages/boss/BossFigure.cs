namespace Ostrana.Content;

/// <summary>
/// A world's boss as the stage holds it: its figure at its own size, its body and hit boxes on the rival's side, the
/// controller of its clips, and its states wired to one another. It waits inactive until the set-up places it.
/// </summary>
public static partial class BossFigure
{
    /// <summary>The name of the object that the floating pack follows.</summary>
    public const string Core = mochila.OwnerName;

    private const float BodyRadius = 0.1f, BodyHeight = 0.66f;

    public static Node Build(BossKind kind)
    {
        var member = Cast.All[kind.Id];
        var set = MoveSets.For(kind.Id);
        var root = new Node(member.Name) { Tag = Tags.Enemigo, Layer = Game.Layers.Rival, Active = false };
        root.LocalScale = new Vector3(FighterTemplates.RootScale * kind.Scale);
        var model = member.Build(root);
        if (kind.Awakened) model.Awakened();
        var look = kind.Awakened ? model.Transformed : model.Normal;
        var caja = AddBoxes(root);
        root.Child(Core);

        root.Add(new RigidBody { Locks = Locks.Rotation });
        var floor = -Skeleton.HipHeight * Skeleton.Scale;
        root.Add(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight, Center = new Vector3(0, floor + (BodyHeight / 2), 0) });
        root.Add(new Animator { Controller = BossController.For(set) });
        root.Add(new AudioSource { Volume = 0.8f });
        root.Add(new NavAgent { Speed = 1.6f * kind.Pace, Radius = 0.3f });
        root.Add(new Trail { Enabled = false, Material = EffectKit.Bright(EffectPictures.BeamSection), Color = kind.Energy, Lifetime = 0.25f, StartWidth = 0.5f, EndWidth = 0 });
        LimbTrails.AddTo(root, kind.Energy);
        AddMuzzles(root);
        Wire(root, kind, set, look, caja);
        return root;
    }

    /// <summary>The fighters' boxes, which the boss's clips show, on the rival's side; and the box that its specials reach out with.</summary>
    private static Node AddBoxes(Node root)
    {
        foreach (var hit in Boxes.All)
        {
            var box = hit.AddTo(root);
            box.Layer = Game.Layers.RivalAttack;
            box.Tag = hit == Boxes.Strong || hit == Boxes.Slam ? Tags.Cenemigo2 : Tags.Cenemigo;
        }

        var caja = root.Child("caja", new Vector3(0, 0.05f, 0));
        (caja.Tag, caja.Layer, caja.Active) = (Tags.Cenemigo2, Game.Layers.RivalAttack, false);
        caja.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.34f, 0.42f, 0.5f) });
        return caja;
    }

    /// <summary>Each muzzle fires one special shot when it comes on: level, up the lane, down it.</summary>
    private static void AddMuzzles(Node root)
    {
        var muzzles = root.Child(BossMoves.Muzzles, new Vector3(0.3f, 0.05f, 0));
        foreach (var (name, depth) in new[] { (BossMoves.Level, 0f), (BossMoves.Rising, 0.9f), (BossMoves.Falling, -0.9f) })
        {
            var muzzle = muzzles.Child(name);
            muzzle.Add(new specialPowerGen { velocidadZ = depth });
            muzzle.Active = false;
        }
    }
}
