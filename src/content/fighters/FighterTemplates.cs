namespace Ostrana.Content;

/// <summary>
/// The object templates of the roster fighters: the figure, the components that the rules need, the body and its hit boxes,
/// the muzzles and the templates of the fighter's powers. The fight set-up copies them.
/// </summary>
public static partial class FighterTemplates
{
    /// <summary>The root's scale: the figure stands 1.2 tall in a fight.</summary>
    public const float RootScale = 1.8f;

    /// <summary>In depth, in units a second.</summary>
    public const float DepthSpeed = 1.4f;

    /// <summary>The jump's impulse, which the fighter raises by 0.3 when it is created: it clears a standing fighter.</summary>
    public const float JumpImpulse = 5.2f;

    /// <summary>The body's capsule in the root's space, from the floor to the top of the head.</summary>
    private const float BodyRadius = 0.1f, BodyHeight = 0.66f;

    /// <summary>
    /// The template of a roster fighter: a tree that stands outside the world, so that nothing in it comes alive until the
    /// fight set-up copies it into the scene.
    /// </summary>
    public static Node Build(int id)
    {
        var member = Cast.All[id];
        var picks = MovesRoster.All[id];
        var root = new Node(member.Name) { Tag = Tags.Player, Layer = Game.Layers.Player };
        root.LocalScale = new Vector3(RootScale);
        var model = member.Build(root);
        var boxes = AddBoxes(root);
        // On the body, so that where the clips carry them grows with a fighter built taller or shorter.
        var muzzle = Boxes.AddMuzzle(model.Figure, Boxes.Muzzle, new Vector3(0.32f, 0.05f, 0));
        var blastMuzzle = Boxes.AddMuzzle(model.Figure, Boxes.BlastMuzzle, new Vector3(0.3f, 0.08f, 0));

        root.Add(new RigidBody { Locks = Locks.Rotation });
        var floor = -Skeleton.HipHeight * Skeleton.Scale;
        root.Add(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight, Center = new Vector3(0, floor + (BodyHeight / 2), 0) });
        root.Add(new Animator { BindsAllAtStart = true });
        root.Add(new saludWarrior { basicPain = SharedMoves.Pain.Clip, mediumPain = SharedMoves.Pain2.Clip });
        root.Add(new doCombo { dashClip = SharedMoves.Dash.Clip });
        var chain = root.Add(new combos { golpeador = boxes[NodeNames.LightBox] });
        root.Add(new transformations { Enabled = false });
        root.Add(new specialMoves { Enabled = false });
        root.Add<FighterAnimation>();
        LimbTrails.AddTo(root, member.Energy);
        Effects.ContactShadow(root, member.Size);
        root.Add(new SizedBoxes { size = member.Size });

        // A rival who is the same fighter as player 1 wears the second colouring; the rules switch it on.
        root.Add(new MaterialColorChanger { Enabled = false, paintsVertices = true, specialColorChange = true, colorSettings = { swaps = member.MirrorSwaps } });

        var fighter = root.Add(new warrior
        {
            Enabled = false,
            standAnim = Clips.Stand,
            trueVelocityX = SharedMoves.WalkSpeed,
            trueVelocityZ = DepthSpeed,
            fuerzaSalto = JumpImpulse,
            podPosition = muzzle,
            basicPodPosition = blastMuzzle,
            kiSound = root.Child("kiSound").Add(new AudioSource { Loop = true }),
            reprod = root.Child("reprod").Add<AudioSource>(),
            spriteW = model.Normal.GetInChildren<Renderer>(includeInactive: true),
            shadowColor = member.Energy,
            colorTrans = member.Energy.Lighter(0.5f),
        });
        chain.warriorw = fighter;
        GivePowers(fighter, member.Energy);
        GiveMoves(fighter, boxes, picks, member.Energy);
        GiveTransformation(fighter, member, model);
        return root;
    }

    /// <summary>Puts every roster fighter's template where the fight set-up and the registry hold it.</summary>
    public static void Register(caharacterCreate setup, instanciarObjects registry)
    {
        (setup.kumaWar, setup.pico, setup.vegira, setup.c18, setup.trun) = (Build(0), Build(1), Build(2), Build(3), Build(4));
        (registry.broko, registry.palmera, registry.pecu, registry.gona, registry.NormalVBoss, registry.refri) =
            (Build(5), Build(6), Build(7), Build(8), Build(9), Build(10));
        (registry.celu, registry.dodo, registry.saibai, registry.nanap, registry.shavon, registry.blaKuma) =
            (Build(11), Build(12), Build(13), Build(14), Build(15), Build(16));
        (registry.bubu, registry.jiji, registry.cool, registry.mimi, registry.flaw) =
            (Build(17), Build(18), Build(19), Build(20), Build(21));
    }
}
