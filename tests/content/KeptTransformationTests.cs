namespace Ostrana.Tests;

/// <summary>
/// The four super specials that transform and keep the look, on a generated rival: the look comes with the burst, stays once the
/// burst is over and the meter starts again, and goes only when the next full meter looses the attack.
/// </summary>
[Collection(nameof(CatalogueFightTests))]
public sealed class KeptTransformationTests
{
    private const int Spikes = 3, Shaven = 0;

    public static TheoryData<int, string, int> Looks => new()
    {
        { 10, "gold hair", Spikes }, { 11, "ice hair", Spikes }, { 12, "crimson hair", Spikes }, { 13, "horned head", Spikes },
        { 10, "gold hair", Shaven }, { 12, "crimson hair", Shaven },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_kept_look_stays_after_the_burst_and_goes_when_the_next_full_meter_looses_the_attack(int super, string look, int hair)
    {
        var record = new int[FighterRecord.Length];
        (record[Entry.SuperSpecial], record[Entry.Style], record[Entry.Size], record[Entry.Hair]) = (super, FighterRecord.OwnStyle, 2, hair);
        using var game = CatalogueFight.Versus(0, PersonajeId.Created, seed: 3, app => (app.randomEnemyCretor, app.enemie1EditSelected) = (true, record));
        var meters = player2Manipulator.player2;
        var rival = meters.warior;
        meters.p2Script.Enabled = meters.stateMachine.Enabled = false;
        game.Wait(1.5f);
        Assert.Equal((0, 1), (rival.idTipoTransformation, rival.idMantenerTrans));
        var everyday = Shown(rival, look);

        Fill(meters);
        rival.Transformar();
        game.Wait(1);
        Assert.NotEqual(everyday, Shown(rival, look));

        // Long after its burst, the meter empty and counting again: the look is kept.
        game.Wait(6);
        Assert.False(rival.transWar.Enabled);
        Assert.Equal(2, meters.idTransformation);
        Assert.NotEqual(everyday, Shown(rival, look));

        Fill(meters);
        rival.Transformar();
        Assert.True(game.Within(8, () => meters.idTransformation == 0 && Shown(rival, look) == everyday), $"the {look} stays after the attack: {Shown(rival, look)}");
    }

    [Fact]
    public void A_shaven_head_is_handed_the_fight_s_hair_base_as_it_transforms_and_keeps_it_unseen_once_the_look_goes()
    {
        var record = new int[FighterRecord.Length];
        (record[Entry.SuperSpecial], record[Entry.Style], record[Entry.Size], record[Entry.Hair]) = (10, FighterRecord.OwnStyle, 2, Shaven);
        using var game = CatalogueFight.Versus(0, PersonajeId.Created, seed: 3, app => (app.randomEnemyCretor, app.enemie1EditSelected) = (true, record));
        var meters = player2Manipulator.player2;
        var rival = meters.warior;
        meters.p2Script.Enabled = meters.stateMachine.Enabled = false;
        game.Wait(1.5f);
        var hair = rival.transWar.texturChangScript!;
        var hairBase = hair.pelo!.Find("base")!.Require<SkinnedMeshRenderer>();
        var hubBase = estadoJuego.estJuego.peloBase;
        Assert.NotNull(hubBase);
        Assert.Null(hairBase.Mesh);

        Fill(meters);
        rival.Transformar();
        game.Wait(1);
        Assert.Same(hubBase, hairBase.Mesh);
        Assert.Same(hair.newMaterial, hairBase.Material);

        game.Wait(6);
        Fill(meters);
        rival.Transformar();
        Assert.True(game.Within(8, () => meters.idTransformation == 0 && hairBase.Material.Color.A == 0), "the base keeps the transformed colour");
        Assert.Same(hubBase, hairBase.Mesh);
    }

    private static void Fill(player2Manipulator meters)
    {
        meters.transDisminuir = meters.trans;
        meters.idTrans = 1;
    }

    /// <summary>
    /// What shows the look: the colour of the hair that can be seen, or whether the horned head is on and the body grown. A shaven
    /// head shows none until it transforms.
    /// </summary>
    private static string Shown(warrior fighter, string look) => look == "horned head"
        ? $"{fighter.deamonHead?.ActiveInScene} {fighter.xtraScala}"
        : string.Join(" ", fighter.transWar.texturChangScript!.pelo!.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true)
            .Where(hair => hair.Node.ActiveInScene && hair.Material.Color.A > 0).Select(hair => hair.Material.Color));
}
