namespace Ostrana.Game;

// The colours of a created fighter's powers, and the retagging of the rival's.
public sealed partial class poder
{
    private static readonly Color DefaultBlastColor = new(0.98f, 1, 0.14f);

    /// <summary>The colour of a created fighter's power.</summary>
    public Color colorTest;

    /// <summary>The colour that a ki blast gets back when it is put away: its fighter's energy, where the template gives it.</summary>
    public Color colorMainMiniPow = DefaultBlastColor;

    /// <summary>1 while a ki blast carries a created fighter's colour.</summary>
    public int idColorWarCreado;

    /// <summary>The beam takes <see cref="colorTest"/> on its first frame.</summary>
    public bool kameColorChange;

    /// <summary>At each throw of a created fighter's blast: 1 gives it that colour, anything else its own.</summary>
    public void valoresKiColorEdit(int id, Color colr)
    {
        idColorWarCreado = id;
        if (id == 1) colorTest = colr;
    }

    /// <summary>Gives every power of a created fighter's beam that colour.</summary>
    public void asignarColorKames(Color color)
    {
        foreach (var power in Node.GetAllInChildren<poder>(includeInactive: true)) (power.kameColorChange, power.colorTest) = (true, color);
    }

    public void asignarValorsColorKameEdit(bool kameBool, Color colr) => (kameColorChange, colorTest) = (kameBool, colr);

    /// <summary>The start colour of every particle system of the power but its clash burst.</summary>
    public void asignarColor(Color color)
    {
        foreach (var system in particulas)
        {
            if (system.Node.Name != NodeNames.ClashBurst) system.StartColor = color;
        }
    }

    /// <summary>A trail's colours from start through middle to end, fading out at the end.</summary>
    public static void ChangeTrailColor(Trail trail, Color start, Color end, Color middle) =>
        trail.Colors = new Gradient((0, start.WithAlpha(1)), (0.5f, middle.WithAlpha(1)), (1, end.WithAlpha(0)));

    /// <summary>Makes the parts listed in <see cref="hijos"/> strong hits on player 1's side.</summary>
    public void cambiarTag()
    {
        foreach (var part in hijos) part.Tag = Tags.Cenemigo2;
    }

    private void Recolour(Color color)
    {
        asignarColor(color);
        if (colaTrailRender is not null) ChangeTrailColor(colaTrailRender, Color.Black, Color.Black, color);
        if (mainCOlaTrail is not null) ChangeTrailColor(mainCOlaTrail, Color.Black, Color.Black, color);
    }

    private void RestoreBlastColour()
    {
        asignarColor(colorMainMiniPow);
        (colorTest, idColorWarCreado) = (colorMainMiniPow, 0);
    }
}
