namespace Ostrana.Game;

/// <summary>Shows a face drawn at random, with an outline of a random colour. Faces of fighters not yet bought are left out.</summary>
public sealed class powerCreate : Component
{
    /// <summary>How many faces at the start of <see cref="caras"/> are always available.</summary>
    private const int OpenFaces = 3;

    [AtLeast(6)]
    public Picture[] caras = [];
    public Image imagen = null!;
    public Outline? delinear;
    public int idImg, idImgOld;

    private static estadoApp App => estadoApp.estApp;

    /// <summary>Shows the next face when the same one came up as at the last showing.</summary>
    public void verificarname()
    {
        if (idImg != idImgOld) return;
        Show(idImg == 5 ? caras[4] : caras[idImg + 1]);
    }

    protected override void OnEnable()
    {
        var looks = Dice.Looks;
        idImg = looks.Range(0, caras.Length);
        Show(caras[idImg]);
        delinear?.Color = new Color(looks.Next(), looks.Next(), looks.Next(), looks.Next());
    }

    protected override void OnDisable() => idImgOld = idImg;

    private static bool IsLocked(Picture face) => (face.Name == "tronkoHead" && !App.tronko) || (face.Name == "18_head" && !App.numero18lazul);

    private void Show(Picture face) => imagen.Sprite = IsLocked(face) ? caras[Dice.Looks.Range(0, OpenFaces)] : face;
}
