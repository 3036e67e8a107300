namespace Ostrana.Content;

/// <summary>
/// The fighter choice of every mode: twenty-two portraits, the chosen fighter standing live on the rooftop, the locks of
/// the shop and of the towers, the champion's title and, in a tag battle, the partner's choice.
/// </summary>
public static partial class CharacterSelect
{
    /// <summary>Where the chosen fighter stands; the partner steps in at x = -3, where the rules put it.</summary>
    private const float MainX = 2.1f, Depth = 0.6f;

    public static void Build(Scene scene)
    {
        AppObjects.Build(scene);
        var set = MenuBackdrop.Build(scene, figureX: MainX, figure: false, eyeAt: Eye);
        var screen = scene.Canvas("canvas");
        var root = screen.Group("select");

        // The large models stand apart from the boxes' small ones, so that the browser of created fighters can put them away.
        var chosen = set.Child("chosen");
        var select = new multipleButton
        {
            principal = true,
            hideCharacters = true,
            sonidoBoton = root.Add(new AudioSource { Clip = Sounds.Confirm }),
            sonido1 = Sounds.Confirm,
            sonido2 = Sounds.Denied,
            fightersModels = Models(chosen),
            specialLights = Lights(set),
            specialLights2 = [PartnerRing(set)],
            objeto = Flash(set),
        };

        var header = screen.Header(("Choose your fighter", "Elige a tu luchador"), select.eventosVolver);
        select.resplandores = [Glow(root)];
        Portraits(root, select);
        select.objeto2 = Confirm(root, select);
        select.tagModObjs = [PartnerCaption(root, select)];
        Champion(root, select);
        WorldChoice(root, select);
        var created = CreatedButton(screen, select);
        Shop(screen, select);
        CreatedBrowser(screen, set, chosen, select, created);
        root.Add(select);
        Framing(set, root, select);
        header.Find("text")!.Add(new PartnerTitle
        {
            Select = select,
            Partner = ("Choose your partner", "Elige a tu compañero"),
            Worlds = ("Choose a world", "Elige un mundo"),
            Stages = ("Choose a stage", "Elige una fase"),
        });
        root.Add(new LastFighterStands { Select = select });
    }

    /// <summary>
    /// The tallest that a fighter stands on the roof, against an ordinary one. The camera looks close at the fighter being
    /// chosen, and a giant at full size would show only its legs, its head far above the picture.
    /// </summary>
    public const float TallestOnRoof = 1.1f;

    private static Node[] Models(Node set) => [.. Cast.All.Select(member =>
    {
        var scale = 1.8f * Math.Min(1, TallestOnRoof / member.Size);
        var owner = set.Child($"{member.Name} model", new Vector3(MainX, MenuSet.RoofTop + (scale * Skeleton.HipHeight * Skeleton.Scale * member.Size), Depth));
        owner.LocalRotation = Rotations.Yaw(180 - Photoshoot.ThreeQuarters);
        owner.LocalScale = new Vector3(scale);
        var figure = member.Build(owner).Figure;

        // Long legs or a short trunk put the hips elsewhere than an ordinary build does: the feet go on the roof.
        var ankle = MathF.Min(figure[Bone.LeftFoot].Position.Y, figure[Bone.RightFoot].Position.Y);
        var wanted = MenuSet.RoofTop + (Skeleton.AnkleHeight * Skeleton.Scale * scale * member.Size);
        owner.Y += wanted - ankle;
        owner.Add(new Animator { Controller = Controller.Playing(Poses.Guard.Idle("ready", frames: 150, bounce: 0.02f, sway: 0.01f)) });
        owner.Child("shadow").Add(new GroundShadow { GroundY = MenuSet.RoofTop });
        owner.Active = false;
        return owner;
    })];
}
