namespace Ostrana.Content;

/// <summary>
/// The templates of the stage enemies: the figure in its kind's look, the body, the hit boxes, the health and the state
/// machine with the states of its tactic. The scene's pools copy them.
/// </summary>
public static partial class EnemyTemplates
{
    private const float BodyRadius = 0.1f, BodyHeight = 0.64f;

    /// <summary>How far below its origin an enemy looks for the ground: its hips stand 0.6 above them, and it looks a little further.</summary>
    private const float GroundProbe = 0.75f;

    public static Node Build(EnemyKind kind)
    {
        var root = new Node(kind.Name) { Tag = Tags.Enemigo, Layer = Game.Layers.Enemy, Active = false };
        root.LocalScale = new Vector3(FighterTemplates.RootScale * kind.Size);
        kind.Look.Dress(root, kind.Energy);
        AddBoxes(root);

        root.Add(new RigidBody { Locks = Locks.Rotation });
        var floor = -Skeleton.HipHeight * Skeleton.Scale;
        root.Add(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight, Center = new Vector3(0, floor + (BodyHeight / 2), 0) });
        root.Add(new Animator { Controller = Controller(kind) });
        root.Add(new NavAgent { Speed = kind.Speed, Radius = 0.3f });
        root.Add(new AudioSource { Volume = 0.8f });
        root.Add(Health(kind));
        var down = root.Add(new Avatido { levantarAnim = kind.Look.Clips.GetUp, Enabled = false });
        var machine = root.Add(new stateMachine { Avatido = down, comprobadorRadio = GroundProbe * kind.Size, mascaraSuelo = 1 << Game.Layers.Ground, idRotation = 0 });
        GiveTactic(root, machine, kind);
        root.Get<randomSuitGirl>()?.ataquesScript = root.Require<Ataques>();
        return root;
    }

    /// <summary>A flyer hovers and aims; a flat figure plays its own clips; the rest walk.</summary>
    private static Controller Controller(EnemyKind kind) => kind.Tactic == Tactic.Flyer ? EnemyMoves.Flying
        : kind.Look is DollLook doll ? doll.Controller : EnemyMoves.Walking;

    private static void AddBoxes(Node root)
    {
        var fist = EnemyMoves.Fist.AddTo(root);
        var heavy = EnemyMoves.Heavy.AddTo(root);
        (fist.Tag, heavy.Tag) = (Tags.Cenemigo, Tags.Cenemigo2);
        fist.Layer = heavy.Layer = Game.Layers.RivalAttack;
    }

    private static saludMalotes Health(EnemyKind kind)
    {
        var throat = kind.Look.Female ? Throat.Woman : kind.Size > 1 ? Throat.Giant : Throat.Man;
        return new saludMalotes
        {
            salud = kind.Health,
            FX = 2.5f,
            FY = 4.5f,
            normalPain = kind.Look.Clips.Pain,
            dolor = [throat.Pain],
            golpeSound = [Sounds.Punch, Sounds.Kick],
            gPStrong = [Sounds.StrongHit, Sounds.BigHit],
            idTipoSprites = kind.Look is DollLook ? 1 : 0,
            idColorExplotion = 1,
        };
    }
}
