using System.Collections.Concurrent;

namespace Ostrana.Content;

/// <summary>A model for created fighters as built: its skeleton, and the outfit that dresses it.</summary>
/// <param name="ChampionBelt">Hidden: the belt that the tournament's champion shows on the selection screen.</param>
public sealed record CreatedModel(Figure Figure, outfit Look, Node ChampionBelt);

/// <summary>
/// Builds the model that wears created fighters' records: a bare body of one sex with, hidden beneath it, everything that it
/// can wear. Nothing is modelled until it is first drawn, so a model costs little until it is dressed.
/// </summary>
public static partial class Mannequin
{
    private static readonly ConcurrentDictionary<(Item Item, int Sex, Variant Variant, int Face), Garment> Made = new();
    private static readonly Color Gold = Color.Hex(0xffd23c), Ice = Color.Hex(0xbfeaff), Crimson = Color.Hex(0xff3050);
    /// <summary>The name by which a transformation finds the base of a head of hair.</summary>
    private const string HairBaseName = "base";

    /// <summary>The base of a head of hair, a cap over the scalp, which the fight hands a shaven head as it transforms.</summary>
    public static Mesh HairBase => field ??= new Garment(() => BareBody.Of(FighterRecord.Male).Tailor.OnHead(Content.Hair.Cap())).Mesh;

    private static readonly Material[] TransformedHair = [.. new[] { Gold, Ice, Crimson }.Select(color => Garment.Inked with { Color = color })];

    /// <summary>Builds the model under <paramref name="owner"/>, whose origin is at the hips, wearing its face and underwear.</summary>
    public static CreatedModel Build(Node owner, int sex)
    {
        var bare = BareBody.Of(sex);
        var figure = new Figure(owner, bare.Tailor.Body.Physique.Shoulders);
        var female = sex == FighterRecord.Female;
        var look = new outfit { idCuerpoBinario = female ? FighterRecord.Female : FighterRecord.Male, idBoxers = 1, idSostenes = female ? 1 : 0 };
        var (upper, lower) = (figure.Upper.Child("ropa"), figure.Lower.Child("ropa"));

        var fit = new HeadFit();
        var skin = fit.Add(Worn(figure, figure.Upper.Child("piel"), bare.Upper), face => BareBody.Of(sex, face).Upper.Mesh);
        var (thighs, shins) = (Worn(figure, figure.Lower.Child("muslos"), bare.Thighs), Worn(figure, figure.Lower.Child("piernas"), bare.Shins));
        var feet = Worn(figure, figure.Lower.Child("pies"), bare.Feet);
        var brawn = figure.Upper.Child("cuello");
        brawn.Active = false;
        if (!female) Worn(figure, brawn, bare.Brawn);

        look.colores = [.. Palette.Clothes];
        look.colorChangeEditScript = skin.Node.Add(new colorChangeEdit
        {
            colorChangerScript = skin.Node.Add(new MaterialColorChanger()),
            partes = [thighs.Node, shins.Node, feet.Node, brawn],
            colores = [.. Palette.Skins],
            manosToEnding = [figure[Bone.LeftHand], figure[Bone.RightHand]],
        });
        look.cuerpoSkins = [skin, thighs, thighs, shins, shins];
        look.cuerposMehesMaterials = Materials(figure.Upper.Child("materiales"));
        look.piernasObjs = [thighs, shins, thighs, shins];

        // One mesh holds both bare feet, and both places in the list show or hide it.
        look.PataToHide = [feet.Node, feet.Node];
        look.partesToReplace = [figure.Upper, figure.Lower, figure.Body];
        look.partesCuerpo =
        [
            figure.Flesh(Bone.Chest), figure[Bone.Head], figure.Flesh(Bone.LeftUpperArm), figure.Flesh(Bone.RightUpperArm),
            figure.Flesh(Bone.Spine), figure.Flesh(Bone.LeftThigh), figure.Flesh(Bone.RightThigh), brawn, owner,
        ];
        var head = Bone.Head.Offset();
        look.posicionesHead = [figure[Bone.Neck].Child("cabeza", head), figure[Bone.Neck].Child("cabeza fuerte", head + new Vector3(0, 0.035f, 0))];

        var dresser = new Dresser(figure, look, sex, fit);
        look.caras = dresser.Faces(figure[Bone.Head].Child("caras"));
        look.cejas = dresser.Brows(figure[Bone.Head].Child("cejas"));
        var hair = upper.Child("pelos");
        look.pelos = dresser.Hair(hair);

        // A kept transformation of a created fighter shows in its hair, gold, ice or crimson by the super special that it keeps.
        look.textureChangrScript = hair.Add(new textureChanger { hairTransformMaterial = TransformedHair, colorTest = Ice, colorTrans2 = Crimson });
        look.bigotes = dresser.List(upper.Child("bigotes"), Wardrobe.Beards, Colour.Hair, onHead: true);
        look.cascos = dresser.List(upper.Child("cascos"), Wardrobe.Helmets, Colour.Headgear, onHead: true);
        look.lentes = dresser.List(upper.Child("lentes"), Wardrobe.Glasses, Colour.Dark, onHead: true);
        look.poleras = dresser.List(upper.Child("poleras"), female ? Wardrobe.WomensShirts : Wardrobe.Shirts, Colour.Shirt);
        look.jakets = dresser.List(upper.Child("jakets"), Wardrobe.Jackets, Colour.Jacket);
        look.guantes = dresser.List(upper.Child("guantes"), Wardrobe.Gloves, Colour.Dark);
        look.cinturones = dresser.List(lower.Child("cinturones"), Wardrobe.Belts, Colour.Leather);
        look.pantalones = dresser.Trousers(lower.Child("pantalones"));
        look.zapatos = dresser.List(lower.Child("zapatos"), Wardrobe.Shoes, Colour.Dark);
        look.accesorios = dresser.List(upper.Child("accesorios"), Wardrobe.Accessories, Colour.Jacket);
        look.jacketTransforms = Placements(upper.Child("sitios de chaqueta"));
        look.cinturonTRansforms = Placements(lower.Child("sitios de cinturón"));
        var championBelt = dresser.Specials(upper.Child("especiales"));

        look.FitHead = fit.Fit;
        look.caras[0].Active = look.pantalones[0].Active = true;
        look.poleras[0].Active = female;
        return new CreatedModel(figure, figure.Body.Add(look), championBelt);
    }

    /// <summary>
    /// The eight models that a fight scene grafts created looks from, hidden under <paramref name="holder"/>: for the player's
    /// side and then the rival's, a man and a woman, each as the main fighter and as the tag partner. Each wears its record
    /// when it is first shown.
    /// </summary>
    public static outfit[] Templates(Node holder) =>
    [
        .. from side in new[] { "jugador", "rival" }
           from sex in new[] { FighterRecord.Male, FighterRecord.Female }
           from place in new[] { "principal", "pareja" }
           select Template(holder.Child($"{side} {(sex == FighterRecord.Male ? "hombre" : "mujer")} {place}"), sex),
    ];

    /// <summary>The two models of a screen that shows only the player's own created fighter: a man and a woman.</summary>
    public static outfit[] Pair(Node holder) => [Template(holder.Child("hombre"), FighterRecord.Male), Template(holder.Child("mujer"), FighterRecord.Female)];

    private static outfit Template(Node owner, int sex)
    {
        // Built while hidden, so that the outfit first comes to life when the fight shows it, with the slot written on it.
        owner.Active = false;
        var model = Build(owner, sex);
        model.Look.cargarPersonaje = true;
        model.Figure.Body.Active = false;
        owner.Active = true;
        return model.Look;
    }

    /// <summary>
    /// What a model wears on its head and what its head is, each with a mesh for every face, so that the skin, the brows, the
    /// hair, beards, hats and glasses all take the shape of the head under the face that is put on.
    /// </summary>
    private sealed class HeadFit
    {
        private readonly List<(MeshRenderer Renderer, Func<int, Mesh> Mesh)> pieces = [];

        public T Add<T>(T renderer, Func<int, Mesh> mesh)
            where T : MeshRenderer
        {
            pieces.Add((renderer, mesh));
            return renderer;
        }

        public void Fit(int face)
        {
            foreach (var (renderer, mesh) in pieces) renderer.Mesh = mesh(face);
        }
    }

    private static SkinnedMeshRenderer Worn(Figure figure, Node node, Garment garment) => garment.AddTo(figure, node);

    /// <summary>The two sets that a body type's materials come from: the muscles drawn in for the first three, smooth for the rest.</summary>
    private static MeshRenderer[] Materials(Node holder)
    {
        holder.Active = false;
        return [.. Enumerable.Range(0, 6).Select(i => holder.Add(new MeshRenderer { Material = i < 3 ? BareBody.Defined : BareBody.Smooth }))];
    }

    // Jackets and belts are bent by the bones they are bound to, so every body type wears them in the same place.
    private static Node[] Placements(Node group) => [group.Child("sitio"), group.Child("sitio fuerte")];

    /// <summary>The palette index that an item takes when it is first picked.</summary>
    private static class Colour
    {
        public const int Hair = 13, Headgear = 3, Dark = 1, Shirt = 0, Jacket = 6, Leather = 13, Trousers = 3;
    }
}
