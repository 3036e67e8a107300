/*
 * Checks a fighter's transformation: the swap of bodies and auras, the swelling of the body, the
 * extra damage that the opponent then takes, and when a request is refused. Dress first gives the
 * fighter's transformations component the nodes that it switches. A test then either enables that
 * component directly or goes through the fighter's Transformar, which checks its conditions before
 * enabling it. As the ring leaves the fighters' own frames off, the tests set the ground and hit
 * flags themselves.
 */
namespace Ostrana.Tests;

public class TransformationTests
{
    [Fact]
    public void A_transformation_swaps_the_body_and_the_aura_marks_its_side_and_gives_everything_back_half_a_second_after_it_ends()
    {
        using var ring = new Ring();
        var look = Dress(ring.Rival);
        // Enabling the component is the transformation itself: the checks below follow without a
        // frame passing.
        look.Enabled = true;

        Assert.True(ring.Rival.transformation && look.IsTransformed);
        Assert.Equal(1, ring.RivalSide.idTransformation);
        Assert.Equal((false, true), (look.normalObj!.Active, look.blueTransformation!.Active));
        Assert.Equal((false, true, true), (look.normalki!.Active, look.blueKi!.Active, look.extraKi!.Active));
        Assert.Same(look.audiowarriorBlue, ring.Rival.kiSound);
        Assert.Equal(1, ring.Rival.idKiAnimation);

        // Ending is delayed: after 0.4 s the side still counts as transformed, and by 0.6 s all is
        // back and the component has switched itself off.
        look.desactivarTrans();
        ring.Wait(0.4f);
        Assert.Equal(1, ring.RivalSide.idTransformation);
        ring.Wait(0.2f);
        Assert.Equal(0, ring.RivalSide.idTransformation);
        Assert.Equal((true, false), (look.normalObj.Active, look.blueTransformation.Active));
        Assert.Equal((true, false, false), (look.normalki.Active, look.blueKi.Active, look.extraKi.Active));
        Assert.NotSame(look.audiowarriorBlue, ring.Rival.kiSound);
        Assert.False(look.Enabled || look.IsTransformed);
    }

    [Fact]
    public void A_second_swelling_does_not_lengthen_the_reach_again_and_every_shrink_shortens_it()
    {
        using var ring = new Ring();
        var look = Dress(ring.Player);
        // Eleven parts, so that indexes 6, 9 and 10 exist: 6 is scaled, while 9 and 10 are swapped
        // for each other.
        look.bofyParts = [.. Enumerable.Range(0, 11).Select(part => ring.Player.Node.Child($"part {part}"))];
        var reach = ring.Player.hitDistance;

        look.tamanhoBody(transformations.Grow);
        look.tamanhoBody(transformations.Grow);
        // Two swellings add 0.1 to the reach only once.
        Assert.Equal(reach + 0.1f, ring.Player.hitDistance, 5);
        Assert.Equal(0.4f, ring.Player.xtraScala);
        Assert.Equal(new Vector3(1.2f, 1, 1.2f), look.bofyParts[6].LocalScale);
        Assert.Equal((false, true), (look.bofyParts[9].Active, look.bofyParts[10].Active));

        look.tamanhoBody(transformations.Shrink);
        look.tamanhoBody(transformations.Shrink);
        // Each shrink takes 0.1 off: from reach + 0.1, two of them end 0.1 below the starting
        // reach.
        Assert.Equal(reach - 0.1f, ring.Player.hitDistance, 5);
        Assert.Equal(new Vector3(1.1f, 1, 1.1f), look.bofyParts[6].LocalScale);
        Assert.Equal((true, false), (look.bofyParts[9].Active, look.bofyParts[10].Active));
    }

    /// <summary>
    /// The rival's transformation adds 0.5, or 0.2 when it is kept, and nothing when cancelled. The
    /// player's adds 0.5 in a tower run and nothing outside one.
    /// </summary>
    [Theory]
    [InlineData(Side.Rival, 0, false, false, 0.5f)]
    [InlineData(Side.Rival, 1, false, false, 0.2f)]
    [InlineData(Side.Rival, 0, false, true, 0f)]
    [InlineData(Side.Player, 0, false, false, 0f)]
    [InlineData(Side.Player, 0, true, false, 0.5f)]
    public void Transforming_makes_the_opponent_take_more_damage_but_player_1_only_in_a_tower_run(
        int side, int kept, bool tower, bool cancelled, float extra)
    {
        using var ring = new Ring();
        ring.Release();
        var (fighter, opponent) = side == Side.Rival ? (ring.Rival, ring.Player) : (ring.Player, ring.Rival);
        Dress(fighter);
        (fighter.idMantenerTrans, fighter.CancelDanhoExtra, fighter.ensuelo) = (kept, cancelled, true);
        arcadeMode.arcade.torreSeleccionada = tower;
        // Starts from zero, so the value read at the end comes from this request alone.
        opponent.salud.danhoExtra = 0;

        fighter.Transformar();

        Assert.True(fighter.transWar.Enabled);
        Assert.Equal(extra, opponent.salud.danhoExtra);
    }

    [Fact]
    public void A_request_while_hit_or_airborne_does_nothing()
    {
        using var ring = new Ring();
        ring.Release();
        Dress(ring.Player);
        (ring.Player.salud.golpeado, ring.Player.ensuelo) = (true, true);
        ring.Player.Transformar();
        (ring.Player.salud.golpeado, ring.Player.ensuelo) = (false, false);
        ring.Player.Transformar();
        Assert.False(ring.Player.transWar.Enabled);

        // On the ground and unhurt, the same call works, which shows that the flags were what held
        // it back.
        ring.Player.ensuelo = true;
        ring.Player.Transformar();
        Assert.True(ring.Player.transWar.Enabled);
    }

    /// <summary>Gives a fighter the two bodies and three auras of a transformation, and a ki burst to show.</summary>
    private static transformations Dress(warrior fighter)
    {
        var look = fighter.transWar;
        var node = fighter.Node;
        (look.normalObj, look.blueTransformation) = (node.Child("body"), node.Child("awakened body"));
        // The awakened parts start hidden and the normal ones shown, as before any transformation;
        // otherwise the checks of the swap would prove nothing.
        look.blueTransformation.Active = false;
        (look.normalki, look.blueKi, look.extraKi) = (node.Child("aura"), node.Child("awakened aura"), node.Child("extra aura"));
        look.blueKi.Active = look.extraKi.Active = false;
        // A source of its own, apart from the fighter's voice, so that a test can tell which of
        // them the ki sound uses.
        look.audiowarriorBlue = node.Add(new AudioSource());
        fighter.superKi = node.Child("ki burst");
        fighter.superKi.Active = false;
        return look;
    }
}
