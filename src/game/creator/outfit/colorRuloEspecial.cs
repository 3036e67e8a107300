namespace Ostrana.Game;

/// <summary>An extra part of a piece, which has the piece coloured again whenever it comes or goes.</summary>
public sealed class colorRuloEspecial : Component
{
    public outfitObj outfitObjScript = null!;

    protected override void OnEnable() => outfitObjScript.RepeatColor();

    protected override void OnDisable() => outfitObjScript.RepeatColor();
}
