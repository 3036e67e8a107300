namespace Ostrana.Content;

/// <summary>
/// The pictures on the creator's buttons, each rendered from a model of that sex wearing only that item, framed on the part
/// of the body where it is worn. Each is taken the first time that it is shown.
/// </summary>
public static class ItemPictures
{
    public const float Size = 128;

    /// <summary>The skin and the colour of the items in the pictures.</summary>
    private const int Skin = 2, Dye = 11;

    private static readonly Dictionary<(int Sex, int Part, int Id), Picture> Taken = [];

    /// <summary>What each picture frames: a point of the body, and how much of it shows, in body units.</summary>
    private static (Bone Bone, float Up, float Height) Framing(int part) => part switch
    {
        Entry.Face or Entry.Hair or Entry.Eyebrows or Entry.Beard or Entry.Helmet or Entry.Glasses => (Bone.Head, 0.14f, 0.9f),
        Entry.Shirt or Entry.Jacket or Entry.Accessory => (Bone.Chest, 0.05f, 1.7f),
        Entry.Gloves => (Bone.Hips, 0.1f, 1.6f),
        Entry.Belt or Entry.Trousers => (Bone.LeftShin, 0.45f, 2.3f),
        _ => (Bone.LeftFoot, 0.1f, 0.9f),
    };

    public static Picture Of(int sex, int part, int id)
    {
        lock (Taken)
        {
            if (Taken.TryGetValue((sex, part, id), out var known)) return known;
            return Taken[(sex, part, id)] = new ModelPicture(Size, Size, () => Stage(sex, part, id)) { Name = $"item {part.ToText()} {id.ToText()}" };
        }
    }

    private static Node Stage(int sex, int part, int id)
    {
        CreatedModel? model = null;
        var figure = Photoshoot.Posed(
            owner =>
            {
                model = Mannequin.Build(owner, sex);
                return new CastModel(model.Figure, model.Figure.Upper, model.Figure.Lower);
            },
            Photoshoot.ThreeQuarters);
        var look = model!.Look;
        look.colorChangeEditScript.idColor = Skin;
        look.colorChangeEditScript.cambiCol();
        if (part == Entry.Face) look.changeCaras(id);
        else Wear(look, part, id);

        var (bone, up, height) = Framing(part);
        var centre = figure[bone].ToWorld(new Vector3(0, up, 0));
        return Photoshoot.Framed(figure, centre, height * figure.Body.Scale.Y);
    }

    private static void Wear(outfit look, int part, int id)
    {
        var elements = look.Elements(part);
        if (id <= 0 || id >= elements.Length) return;
        foreach (var element in elements) element.Active = false;
        elements[id].Active = true;

        // Hair carries a pressed-down copy for under hats, which only a hat would show.
        if (elements[id].Children.FirstOrDefault(child => child.Name == "corto") is { } cropped) cropped.Active = false;
        if (look.WornPiece(part) is { } piece) piece.cargarColor(Palette.Clothes[part is Entry.Hair or Entry.Eyebrows or Entry.Beard ? 28 : Dye]);
    }
}
