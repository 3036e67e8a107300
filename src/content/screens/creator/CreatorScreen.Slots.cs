/*
 * Builds the page of four boxes through which the saved fighters are seen and chosen. Box frames a
 * place in the room with flat screen pieces and has Small stand a man and a woman there, both
 * hidden. Slots then sorts the pieces of the boxes into the lists of one caharacterCreatePanel,
 * where the index is the box on the page, and adds the paging buttons. An EmptyHint in each box
 * decides at the end of a frame whether to invite a new fighter.
 */
namespace Ostrana.Content;

// The twenty slots, four boxes to a page, each with its fighter standing small inside it.
public static partial class CreatorScreen
{
    private const float BoxWidth = 270;

    private static caharacterCreatePanel Slots(Node screen, Node set, characterCreateManager creator, Node[] models)
    {
        var root = screen.Group("slots").Hidden();
        // The boxes are fixed in an array because the lists below go through them again and again;
        // a lazy query would build new boxes and models each time.
        var boxes = Enumerable.Range(0, caharacterCreatePanel.Boxes).Select(box => Box(root, set, creator, box)).ToArray();
        var pages = root.Group("pages", 0, -318);
        var previous = pages.Group("previousPlace", -200, 0);
        var next = pages.Group("nextPlace", 200, 0);
        // Every list made from the boxes keeps their order, so one index finds the models, labels,
        // padlock and curtain of the same box. The page button places go in as previous, then
        // next.
        var panel = root.Add(new caharacterCreatePanel
        {
            charCreatManagScript = creator,
            cuerposMostrar = [.. boxes.Select(box => box.Man.Figure.Owner)],
            cuerpoMostrarGirl = [.. boxes.Select(box => box.Woman.Figure.Owner)],
            editWarriorsCasillas = [.. boxes.Select(box => box.Man.Look)],
            editGirlsCasillas = [.. boxes.Select(box => box.Woman.Look)],
            textosNums = [.. boxes.Select(box => box.Number)],
            txtNombres = [.. boxes.Select(box => box.Name)],
            padLockCases = [.. boxes.Select(box => box.Padlock)],
            TelonesObjs = [.. boxes.Select(box => box.Curtain)],
            btnsAtrasAdelante = [previous, next],
            paginadoTxt = pages.Value("page", "pag: 1", (0, 0, 200, 40), 28, Theme.Display),
            tipoPersonajes = models,
            fightinStyleImgs = [.. Cast.All.Select(member => member.Portrait)],
        });
        // The two places were made before the panel because it takes them; the buttons come after
        // it because their presses call it.
        previous.Button("previousPage", ("Previous", "Anterior"), (0, 0, 200, 50), () => panel.cambiarFila(caharacterCreatePanel.PreviousPage), icon: Icons.Back);
        next.Button("nextPage", ("Next", "Siguiente"), (0, 0, 200, 50), () => panel.cambiarFila(caharacterCreatePanel.NextPage), icon: Icons.Next);
        (creator.panelCasillasPersonajes, creator.caharacterCreatePanelScript) = (root, panel);
        return panel;
    }

    private sealed record SlotBox(CreatedModel Man, CreatedModel Woman, Label Number, Label Name, Node Padlock, Node Curtain);

    /// <summary>A box framed round the place of its two models, of which the slot's record shows one.</summary>
    private static SlotBox Box(Node root, Node set, characterCreateManager creator, int box)
    {
        var place = CreatorSet.BoxPlace(box);
        // The frame is measured from the room: the floor and a point 1.9 above it are projected to
        // the screen, so the box follows the camera and the spacing of the models.
        var (feet, head) = (CreatorSet.OnScreen(place with { Y = CreatorSet.FloorY }), CreatorSet.OnScreen(place with { Y = CreatorSet.FloorY + 1.9f }));
        // The extra 90 leaves 45 above the head point and 45 below the feet, as the tile is
        // centred between the two.
        var height = head.Y - feet.Y + 90;
        var (button, face) = root.Tile($"box{(box + 1).ToText()}", (feet.X, (feet.Y + head.Y) / 2, BoxWidth, height), () =>
        {
            // The panel is looked up at the press and not captured, since the boxes are built
            // before the panel exists.
            creator.caharacterCreatePanelScript.asignarCasillaWarrior(box);
        });
        button.FirstFocus = box == 0;
        face.Image("glass", Plates.Flat(BoxWidth, height), (0, 0, BoxWidth, height), Theme.Ink.WithAlpha(0.3f));
        face.Image("edge", Plates.Flat(BoxWidth, 5), (0, (height / 2) - 3, BoxWidth, 5), Theme.Amber);
        // The band is 56 high with its middle 36 above the lower edge, so it covers from 8 to 64
        // above that edge; the name below uses the same middle.
        face.Image("band", Plates.Flat(BoxWidth - 10, 56), (0, 36 - (height / 2), BoxWidth - 10, 56), Theme.Ink.WithAlpha(0.85f));
        var number = face.Value("number", "1", (-(BoxWidth / 2) + 36, (height / 2) - 34, 56, 44), 36, Theme.Gold);
        var name = face.Value("name", "", (0, 36 - (height / 2), BoxWidth - 30, 44), 26, Theme.Display);
        var hint = face.Group("newHint").Hidden();
        hint.Icon(Icons.Plus, 0, 40, 64, Theme.Amber.WithAlpha(0.85f));
        hint.Text(("New fighter", "Nuevo luchador"), (0, -20, BoxWidth - 30, 36), 24, Theme.Strong, tint: Theme.Muted);
        var padlock = face.Group("padlock").Hidden();
        padlock.Image("veil", Plates.Flat(BoxWidth - 12, height - 12), (0, 0, BoxWidth - 12, height - 12), Theme.Ink.WithAlpha(0.6f));
        padlock.Icon(Icons.Lock, 0, 30, 72, Theme.Amber);
        padlock.Icon(Icons.Coin, -40, -40, 30, Theme.Amber);
        padlock.Value("price", caharacterCreatePanel.SlotPrice.ToText(), (20, -40, 100, 36), 30, Theme.Gold, TextAlign.Left);
        face.Add(new EmptyHint { Box = box, Hint = hint, Padlock = padlock });
        var curtain = face.Image("curtain", Plates.Veil, (0, 0, BoxWidth, height), Theme.Cyan.WithAlpha(0.1f)).Node;
        curtain.SlidesIn(-BoxWidth, 0);

        // Both models take the same place, so no more than one of them should be active at a time.
        return new SlotBox(Small(set, place, FighterRecord.Male), Small(set, place, FighterRecord.Female), number, name, padlock, curtain);
    }

    /// <summary>A model for a box, standing ready, hidden until its slot is shown.</summary>
    private static CreatedModel Small(Node set, Vector3 place, int sex)
    {
        // The name carries no box number, so it is the same in all four boxes; tell the models
        // apart by their SlotBox and not by name.
        var owner = set.Child($"box {(sex == FighterRecord.Female ? "woman" : "man")}", place);
        owner.LocalRotation = Rotations.Yaw(Photoshoot.ThreeQuarters);
        owner.LocalScale = new Vector3(CreatorSet.BoxScale);
        var model = Mannequin.Build(owner, sex);
        model.Look.charCase = true;
        owner.Add(new Animator { Controller = Controller.Playing(Poses.Guard.Idle("ready", frames: 150, bounce: 0.02f, sway: 0.01f)) });
        owner.Child("shadow").Add(new GroundShadow { GroundY = CreatorSet.FloorY });
        owner.Active = false;
        return model;
    }
}

/// <summary>Invites the player to make a fighter in an empty box that is not for sale.</summary>
public sealed class EmptyHint : Component
{
    /// <summary>
    /// The place on the page, 0 to 3, not the number of the slot.
    /// </summary>
    public int Box { get; set; }

    public Node Hint { get; set; } = null!;

    public Node Padlock { get; set; } = null!;

    protected override void OnFrameEnd()
    {
        // Turns the place on the page into a slot number: with four boxes, idFila 2 and Box 3 give
        // 4 * 2 + 3 = 11.
        var slot = (caharacterCreatePanel.Boxes * caharacterCreatePanel.chrCreatePanel.idFila) + Box;
        // The empty pattern matches a list with no parts but not null, so a null result keeps the
        // hint hidden, as does a visible padlock.
        Hint.Active = !Padlock.Active && estadoApp.estApp.SlotParts(slot) is [];
    }
}
