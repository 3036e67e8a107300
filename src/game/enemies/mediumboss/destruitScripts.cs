namespace Ostrana.Game;

/// <summary>When enabled on the first boss of a pair to fall, strips it of all its behaviour and leaves the body.</summary>
public sealed class destruitScripts : EnemyPart
{
    protected override void OnEnable()
    {
        if (!Node.Require<saludMediumBosses>().destruirScripts) return;
        foreach (var script in Node.GetAllInChildren<EnemyPart>(includeInactive: true)) script.Remove();
    }
}
