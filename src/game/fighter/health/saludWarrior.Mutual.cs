namespace Ostrana.Game;

// Two fighters that strike each other at once: both are thrown apart, and for a moment their fists hurt nobody.
public sealed partial class saludWarrior
{
    private const float HarmlessFor = 0.35f;
    private const float MutualDamage = 0.5f;

    /// <summary>A mutual hit never takes a meter down to this by itself.</summary>
    private const float MutualFloor = 5;

    /// <summary>Stages a mutual hit when both fighters were attacking.</summary>
    /// <returns>False when the hit can go no further.</returns>
    public bool funcionCollisionGolpes(Collider attack)
    {
        if (war.idEnemyWar != 1 || Opponent is not { } opponent || !Hub.TopeSameCollision()) return true;
        if (PainAnimations() || opponent.salud.PainAnimations()) return true;
        var attacking = (basicBox?.IsRunning ?? false) || (strongBox?.IsRunning ?? false) || war.combinacionAnimActive();
        var countered = attack.Name is NodeNames.LightBox or NodeNames.StrongBox || opponent.combinacionAnimActive();
        if (!attacking || !countered) return true;

        activarSameCollision();
        opponent.salud.activarSameCollision();
        restarSaludAmbosWarriors();
        this.Shake(0.1f);
        if (Instance<poolObjectEnemies>.Current?.GetSameCollisionHit() is not { } spark) return false;
        spark.Position = new Vector3((Node.X + opponent.Node.X) / 2, (Node.Y + opponent.Node.Y) / 2, Node.Z);
        Hub.activarSameHitObj(spark);

        golpeado = true;
        if (war.ClipName == Clips.VeStrongHit) war.docombo.nume = DashState.Idle;
        if (idPlayer2 == Side.Player) HitStop(0.1f, 0.03f, replacePending: true);
        this.Restart(0.55f, normalidad);
        ClearSideways();
        war.docombo.crearPolvos2();
        agregarFuerza(AwayFrom(opponent.Node), 0, false);
        return true;
    }

    public void restarSaludAmbosWarriors()
    {
        if (idPlayer2 is not (Side.Player or Side.Rival)) return;
        // In a tag battle the partner's health is the second one, and it is the fighter in the ring that must be spared.
        var meter = SideMeters.Of(idPlayer2);
        if ((meter.idTagPlayer == 0 ? meter.saludDisminuir : meter.saludDisminuir2) > MutualFloor) restarSalud(MutualDamage);
    }

    /// <summary>Marks the mutual hit and makes this fighter's fists harmless for a moment.</summary>
    public void activarSameCollision()
    {
        sameCollision = true;
        MakeFistsHarmless();
        if (war.docombo.nume == DashState.Dashing) war.docombo.nume = DashState.Idle;
    }

    /// <summary>Makes this fighter's fists harmless for a moment, so that a blow that lands is not answered at once.</summary>
    public void activarSameCollision1() => MakeFistsHarmless();

    public void normalidadHits()
    {
        sameCollision = false;
        SetFistsLayer(Layers.AttackBox);
    }

    private void MakeFistsHarmless()
    {
        SetFistsLayer(Layers.Harmless);
        this.Restart(HarmlessFor, normalidadHits);
    }

    private void SetFistsLayer(int layer)
    {
        strongObj?.Layer = layer;
        poderObj?.Layer = layer;
    }
}
