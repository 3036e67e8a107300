namespace Ostrana.Game;

/// <summary>The retreat of a medium boss.</summary>
public sealed class alejar : RetreatState<stateMachineMediumBoss>
{
    public saludMediumBosses salud => field ??= Node.Require<saludMediumBosses>();

    protected override void OnFrame() => BackAway(distancia, held: salud.muerto || salud.pain);
}
