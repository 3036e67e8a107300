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

    private static Node[] Models(Node set) => [.. Cast.All.Select(member =>
    {
        var owner = set.Child($"{member.Name} model", new Vector3(MainX, MenuSet.RoofTop + (1.8f * Skeleton.HipHeight * Skeleton.Scale * member.Size), Depth));
        owner.LocalRotation = Rotations.Yaw(180 - Photoshoot.ThreeQuarters);
        owner.LocalScale = new Vector3(1.8f);
        member.Build(owner);
        owner.Add(new Animator { Controller = Controller.Playing(Poses.Guard.Idle("ready", frames: 150, bounce: 0.02f, sway: 0.01f)) });
        owner.Child("shadow").Add(new GroundShadow { GroundY = MenuSet.RoofTop });
        owner.Active = false;
        return owner;
    })];
}
