/*
 * Fits a model to a body type and a size. cambiarCuerpo looks up a BodyShape by sex and type,
 * TakeShape writes it to the body parts, and the skin is painted again. Sizes index fixed tables,
 * and ApplySize chooses which transform they scale. Dress applies the neutral shape first, then
 * the type, then the size, so a type without a shape leaves a plain body.
 */
namespace Ostrana.Game;

// Body types and sizes.
public sealed partial class outfit
{
    /// <summary>
    /// The four tables share one index with IsSize as its check, so each needs an entry for every
    /// size below FighterRecord.Sizes.
    /// </summary>
    private static readonly float[] MainScales = [0.26f, 0.28f, 0.30f, 0.32f, 0.34f];
    private static readonly float[] CreatorScales = [2.6f, 2.8f, 3.0f, 3.2f, 3.4f];
    private static readonly float[] CreatorHeights = [0.37f, 0.44f, 0.51f, 0.58f, 0.62f];
    private static readonly float[] SelectionHeights = [2.8f, 2.9f, 3.0f, 3.15f, 3.3f];

    /// <summary>Chest, head, both arms, waist, both legs, the brawny type's extra piece, and the whole model.</summary>
    [AtLeast(9)] public Node[] partesCuerpo = [];

    /// <summary>Where the head, the jackets and the belts go: on an ordinary body and on a brawny one.</summary>
    [AtLeast(2)] public Node[] posicionesHead = [], jacketTransforms = [], cinturonTRansforms = [];

    [AtLeast(5)] public MeshRenderer[] cuerpoSkins = [];

    /// <summary>Two sets of three renderers whose materials the body meshes take.</summary>
    [AtLeast(6)] public MeshRenderer[] cuerposMehesMaterials = [];

    public int idTipoCuerpo;

    private Node Whole => partesCuerpo[8];

    /// <summary>
    /// Painting comes last because TakeShape may hand the meshes other materials, so the skin's
    /// idColor must be set before the call.
    /// </summary>
    public void cambiarCuerpo(int type)
    {
        idTipoCuerpo = type;
        if (BodyShape.Of(idCuerpoBinario, type) is { } shape) TakeShape(shape);
        colorChangeEditScript.cambiCol();
    }

    public void tamanhoCuerpoCasillasSlection(int size)
    {
        if (IsSize(size)) partesToReplace[2].LocalScale = new Vector3(MainScales[size]);
    }

    public void tamanhoCuerpo(int size)
    {
        if (!IsSize(size)) return;
        Whole.LocalScale = new Vector3(CreatorScales[size]);
        Whole.Y = CreatorHeights[size];
    }

    public void tamanhoCuerpoCharacterSelection(int size)
    {
        tamanhoCuerpoCasillasSlection(size);
        if (IsSize(size)) Whole.Y = SelectionHeights[size];
    }

    /// <summary>
    /// Adds to the scale that the pose already has: one step above normal adds 1, and a second call
    /// adds it again.
    /// </summary>
    public void tamanhoCuerpoLoading(int size)
    {
        if (IsSize(size) && Node.GetInParents<vsPose>() is { } pose) pose.Node.LocalScale += new Vector3(size - FighterRecord.NormalSize);
    }

    private static bool IsSize(int size) => size is >= 0 and < FighterRecord.Sizes;

    /// <summary>
    /// Hidden elements are placed too, so a later switch of jacket or belt needs no placing.
    /// </summary>
    private static void Place(Node[] elements, Node placement)
    {
        foreach (var element in elements) (element.Position, element.LocalScale) = (placement.Position, placement.LocalScale);
    }

    private void ApplySize(int rule, int size)
    {
        switch (rule)
        {
            case SizeRule.SlotBox: tamanhoCuerpoCasillasSlection(size); break;
            case SizeRule.Creator: tamanhoCuerpo(size); break;
            case SizeRule.Selection: tamanhoCuerpoCharacterSelection(size); break;
            case SizeRule.Loading: tamanhoCuerpoLoading(size); break;
        }
    }

    private void TakeShape(BodyShape shape)
    {
        (int Part, Vector2 Girth)[] girths = [(0, shape.Chest), (2, shape.Arms), (3, shape.Arms), (4, shape.Waist), (5, shape.Legs), (6, shape.Legs)];
        foreach (var (part, girth) in girths) partesCuerpo[part].LocalScale = new Vector3(girth.X, 1, girth.Y);
        partesCuerpo[7].Active = shape.Brawny;

        // Meshes 0 to 4 take materials 0, 1, 1, 2, 2 of their set: mesh 3 gives (3 + 1) / 2 = 2,
        // or 5 when smooth.
        for (var i = 0; i < cuerpoSkins.Length; i++) cuerpoSkins[i].Material = cuerposMehesMaterials[((i + 1) / 2) + (shape.Smooth ? 3 : 0)].Material;
        // Female models keep their head, jackets and belts where they are; no female shape is
        // brawny.
        if (idCuerpoBinario != FighterRecord.Male) return;

        var placement = shape.Brawny ? 1 : 0;
        partesCuerpo[1].Y = posicionesHead[placement].Y;
        Place(jakets, jacketTransforms[placement]);
        Place(cinturones, cinturonTRansforms[placement]);
    }
}
