namespace Ostrana.Game;

/// <summary>A power object: a ki blast or a beam, its flight, its hits and its duel.</summary>
public sealed partial class poder : Component
{
    // skeleton
    /// <summary>The value of <see cref="nume"/> for a power aimed at player 1.</summary>
    public const int AimedAtPlayer = 1;

    public int nume, idVersusMode;
    public bool inversa;
    public Color colorTest = Color.White;
    public string miniPoderColision = "", miniPoderEnemiColision = "", namepoderEnemigo = "";
    public Node? hijo;
    public warrior? Owner { get; set; }

    public bool condicionStop() => false;

    public void valoresKiColorEdit(int id, Color color) { }

    public void asignarColorKames(Color color) { }

    public void cambiarTag() { }

    public void BecomeRivals() { }
}
