namespace Ostrana.Content;

// The created fighters: a browser of the twenty slots, four to a page, each fighter standing small on a lit disc, and the
// large models that show the one chosen, as the main fighter or as the partner.
public static partial class CharacterSelect
{
    private const float CaseWidth = 250, CaseDepth = -1.2f, CaseFloor = 0.55f, CaseSpacing = 1.6f;

    /// <summary>Where the camera of the selection stands and how it looks, for lining the boxes up with their models.</summary>
    private static readonly Vector3 Eye = new(0, 1.2f, -7.4f);

    private const float EyePitch = 3, Lens = 34;

    /// <summary>The way into the browser, beside the shop's; made before the shop, whose dialog then covers it.</summary>
    private static Node CreatedButton(Node screen, multipleButton select)
    {
        var open = screen.Group("createdPlace", 245, 230).SlidesIn(100, 0, 0.25f);
        open.Button("created", ("My fighters", "Mis luchadores"), (0, 0, 270, 56), () => select.btnWarriorCreados(0), icon: Icons.Edit);
        return open;
    }

    private static void CreatedBrowser(Node screen, Node set, Node chosen, multipleButton select, Node open)
    {
        var root = screen.Group("createdFighters").Hidden();
        root.Image("blocker", null, Ui.WholeScreen, Color.Clear).Blocks = true;
        root.Image("veil", Plates.Veil, (0, 60, 1280, 360), Theme.Ink.WithAlpha(0.55f));
        root.Text(("Your created fighters", "Tus luchadores creados"), (0, 262, 700, 50), 38, Theme.Gold);
        root.BackButton(() => select.btnWarriorCreados(1), -560, 262);
        var boxes = Enumerable.Range(0, caharacterCreatePanel.Boxes).Select(box => Case(root, set, box)).ToArray();
        var pages = root.Group("pages", 0, 262);
        var previous = pages.Group("previousPlace", -600, -150);
        var next = pages.Group("nextPlace", 600, -150);
        var (man, manFirst) = (Large(chosen, FighterRecord.Male), Large(chosen, FighterRecord.Male));
        var (woman, womanFirst) = (Large(chosen, FighterRecord.Female), Large(chosen, FighterRecord.Female));
        var browser = root.Add(new caharacterCreatePanel
        {
            panelCharcterSelectScene = true,
            cuerposMostrar = [.. boxes.Select(box => box.Man.Figure.Owner)],
            cuerpoMostrarGirl = [.. boxes.Select(box => box.Woman.Figure.Owner)],
            editWarriorsCasillas = [.. boxes.Select(box => box.Man.Look), man.Look, manFirst.Look],
            editGirlsCasillas = [.. boxes.Select(box => box.Woman.Look), woman.Look, womanFirst.Look],
            characterCreadoObj = man.Figure.Owner,
            characterCreadoObj2 = manFirst.Figure.Owner,
            characterGirlCreadoObj = woman.Figure.Owner,
            characterGirlCreadoObj2 = womanFirst.Figure.Owner,
            textosNums = [.. boxes.Select(box => box.Number)],
            txtNombres = [.. boxes.Select(box => box.Name)],
            padLockCases = [.. boxes.Select(box => box.Padlock)],
            TelonesObjs = [.. boxes.Select(box => box.Curtain)],
            btnsAtrasAdelante = [previous, next],
            paginadoTxt = pages.Value("page", "pag: 1", (470, 0, 160, 40), 28, Theme.Display),
            fightinStyleImgs = [.. Cast.All.Select(member => member.Portrait)],
        });
        // The screen's own way back hides too: the browser's, in the same corner, is the one that leads out of it.
        Node[] screenBack = screen.Find("header/back") is { } back ? [back] : [];
        root.Add(new HoldsStage { Covered = [screen.Find("shopPlace")!, open, select.objeto2!, chosen, .. select.tagModObjs, .. screenBack] });
        previous.IconButton("createdPrevious", Icons.Back, (0, 0, 60, 90), () => browser.cambiarFila(caharacterCreatePanel.PreviousPage));
        next.IconButton("createdNext", Icons.Next, (0, 0, 60, 90), () => browser.cambiarFila(caharacterCreatePanel.NextPage));
        (select.PanlCharCreate, select.caharcterCreatePanelScript) = (root, browser);
        for (var box = 0; box < boxes.Length; box++)
        {
            var slot = box;
            boxes[box].Button.Clicked = () => browser.seleccionarWarriorCreado(slot);
        }
    }

    private sealed record CaseBox(Button Button, CreatedModel Man, CreatedModel Woman, Label Number, Label Name, Node Padlock, Node Curtain);

    /// <summary>A box round the place where its fighter stands; the panel holds the camera still while it is open.</summary>
    private static CaseBox Case(Node root, Node set, int box)
    {
        var place = new Vector3((box - 1.5f) * CaseSpacing, CaseFloor, CaseDepth);
        var (feet, head) = (CreatorSet.OnScreen(place, Eye, EyePitch, Lens), CreatorSet.OnScreen(place + new Vector3(0, 1.25f, 0), Eye, EyePitch, Lens));
        var height = head.Y - feet.Y + 100;
        var (button, face) = root.Tile($"created{(box + 1).ToText()}", (feet.X, (feet.Y + head.Y) / 2, CaseWidth, height), null);
        face.Image("edge", Plates.Flat(CaseWidth, 4), (0, (height / 2) - 2, CaseWidth, 4), Theme.Amber);
        face.Image("band", Plates.Flat(CaseWidth - 10, 48), (0, 28 - (height / 2), CaseWidth - 10, 48), Theme.Ink.WithAlpha(0.85f));
        var number = face.Value("number", "1", (-(CaseWidth / 2) + 30, (height / 2) - 30, 50, 40), 32, Theme.Gold);
        var name = face.Value("name", "", (0, 28 - (height / 2), CaseWidth - 24, 40), 24, Theme.Display);
        var padlock = face.Group("padlock").Hidden();
        padlock.Icon(Icons.Lock, 0, 20, 56, Theme.Amber);
        var curtain = face.Image("curtain", Plates.Veil, (0, 0, CaseWidth, height), Theme.Cyan.WithAlpha(0.1f)).Node;
        curtain.SlidesIn(-CaseWidth, 0);

        var man = Standing(set, place, FighterRecord.Male, charCase: true);
        var woman = Standing(set, place, FighterRecord.Female, charCase: true);
        return new CaseBox(button, man, woman, number, name, padlock, curtain);
    }

    /// <summary>The large model of a created fighter, standing where the roster's fighters stand.</summary>
    private static CreatedModel Large(Node chosen, int sex)
    {
        var model = Standing(chosen, new Vector3(MainX, MenuSet.RoofTop, Depth), sex, charCase: false);

        // The selection's size rule scales the body, whose feet stay down, and sets the height of this spare, not of the model.
        model.Look.partesCuerpo[8] = model.Figure.Owner.Child("size mark");
        return model;
    }

    /// <summary>A model at the roster's scale, standing on a lit disc in a box or on the roof.</summary>
    private static CreatedModel Standing(Node set, Vector3 feet, int sex, bool charCase)
    {
        var hips = 1.8f * Skeleton.HipHeight * Skeleton.Scale;
        var owner = set.Child($"created {(sex == FighterRecord.Female ? "woman" : "man")}", feet + new Vector3(0, hips, 0));
        // A small fighter in a box off to the side is seen from an angle: turned by it, it still shows three-quarters.
        var sight = charCase ? float.RadiansToDegrees(MathF.Atan2(feet.X - Eye.X, feet.Z - Eye.Z)) : 0;
        owner.LocalRotation = Rotations.Yaw(180 - Photoshoot.ThreeQuarters + sight);
        owner.LocalScale = new Vector3(1.8f);
        var model = Mannequin.Build(owner, sex);
        model.Look.charCase = charCase;
        owner.Add(new Animator { Controller = Controller.Playing(Poses.Guard.Idle("ready", frames: 150, bounce: 0.02f, sway: 0.01f)) });
        owner.Child("shadow").Add(new GroundShadow { GroundY = feet.Y });
        if (charCase)
        {
            var disc = owner.Child("disc", new Vector3(0, 0.01f - (Skeleton.HipHeight * Skeleton.Scale), 0));
            disc.Add(new SpriteRenderer { Sprite = MenuBackdrop.SoftDot, PixelsPerUnit = 40 / 1.8f, Material = Glowing with { Color = Theme.Cyan.WithAlpha(0.55f) } });
            disc.LocalRotation = Rotations.FromAngles(90, 0, 0);
        }

        owner.Active = false;
        return model;
    }
}

/// <summary>
/// While its panel is open: stills the sway of the menu camera, so that what the panel lines up with its models stays
/// lined up, and takes away what the panel would otherwise stand over.
/// </summary>
public sealed class HoldsStage : Component
{
    private Node[] hidden = [];

    public Node[] Covered { get; set; } = [];

    protected override void OnEnable()
    {
        Camera.Main?.Node.Get<Drift>()?.Enabled = false;
        hidden = [.. Covered.Where(node => node.Active)];
        foreach (var node in hidden) node.Active = false;
    }

    protected override void OnDisable()
    {
        Camera.Main?.Node.Get<Drift>()?.Enabled = true;
        foreach (var node in hidden) node.Active = true;
    }
}
