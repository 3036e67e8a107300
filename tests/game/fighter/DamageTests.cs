/*
 * Checks what a hit does to a fighter: the health it costs, the states that block it, the push it
 * gives and how the victim recovers. Tests open a Ring, usually unlock both fighters with Release,
 * and send hits by tag and optional box name through ring.Hit. Results are read from each side's
 * health meter and from the flags on the fighter's salud component. Costs are written as base
 * damage plus the two extras, 0.5 and 0.25, which every ordinary hit here adds.
 */
namespace Ostrana.Tests;

public class DamageTests
{
    [Fact]
    public void Fighters_start_locked_and_a_released_fighter_pays_each_hit_with_its_extras_on_its_own_sides_meter()
    {
        // Until Release both fighters are locked, so the same hit that later costs 5.75 costs
        // nothing here.
        using var ring = new Ring();
        ring.Hit(ring.Player, Tags.Cenemigo3);
        ring.Hit(ring.Rival, Tags.Cenemigo3);
        Assert.Equal((Ring.FullHealth, Ring.FullHealth), (ring.PlayerSide.saludDisminuir, ring.RivalSide.saludDisminuir));

        ring.Release();
        ring.Hit(ring.Player, Tags.Cenemigo3);
        Assert.Equal(Ring.FullHealth - (5 + 0.5f + 0.25f), ring.PlayerSide.saludDisminuir);
        Assert.Equal(Ring.FullHealth, ring.RivalSide.saludDisminuir);
        Assert.True(ring.Player.salud.golpeado);

        // Calling restarSalud directly adds the extras too: asking for 1 takes 1.75.
        ring.Rival.salud.restarSalud(1);
        Assert.Equal(Ring.FullHealth - (1 + 0.5f + 0.25f), ring.RivalSide.saludDisminuir);
    }

    [Fact]
    public void While_player_1_is_locked_the_rival_takes_no_damage()
    {
        using var ring = new Ring();
        // Only the rival is unlocked. The hit still makes it reel, but its meter stays full
        // because player 1 remains locked, so reeling alone doesn't prove damage.
        ring.Rival.salud.muerto = false;
        ring.Hit(ring.Rival, Tags.Cenemigo3);
        Assert.True(ring.Rival.salud.golpeado);
        Assert.Equal(Ring.FullHealth, ring.RivalSide.saludDisminuir);
    }

    [Theory]
    [InlineData("teleporting")]
    [InlineData("transforming")]
    [InlineData("clashing")]
    [InlineData("tagged out")]
    public void A_fighter_out_of_reach_ignores_hits_unless_the_next_one_was_let_through(string state)
    {
        using var ring = new Ring();
        ring.Release();
        var fighter = ring.Player;
        switch (state)
        {
            case "teleporting": fighter.teleporting = true; break;
            case "transforming": (fighter.transformation, fighter.body.IsKinematic) = (true, true); break;
            case "clashing": fighter.salud.colisionCombi = true; break;
            default: fighter.salud.cambiadoTag = true; break;
        }

        ring.Hit(fighter, Tags.Cenemigo3);
        Assert.Equal(Ring.FullHealth, ring.PlayerSide.saludDisminuir);

        // This flag admits exactly one hit. Taking it clears the flag and also breaks off a
        // transformation, giving the body back to physics.
        fighter.salud.inivirInmortalidad = true;
        ring.Hit(fighter, Tags.Cenemigo3);
        Assert.True(ring.PlayerSide.saludDisminuir < Ring.FullHealth);
        Assert.False(fighter.salud.inivirInmortalidad || fighter.transformation || fighter.body.IsKinematic);

        var left = ring.PlayerSide.saludDisminuir;
        ring.Hit(fighter, Tags.Cenemigo3);
        // The transformation was broken off, so that fighter is now in reach and pays 5.75 again.
        // The other three states outlast the admitted hit and block this one.
        Assert.Equal(state == "transforming" ? left - 5.75f : left, ring.PlayerSide.saludDisminuir);
    }

    [Fact]
    public void Tags_of_the_other_set_and_of_stage_attacks_never_hurt_a_fighter()
    {
        using var ring = new Ring();
        ring.Release();
        // Each side is hurt by its own set of tags, so player 1 gets the rival's set and the rival
        // gets player 1's. Poder is in both lists and hurts neither.
        foreach (var tag in new[] { Tags.Combo, Tags.ComboStrong, Tags.Kame, Tags.Poder, Tags.PicoExplo, Tags.Kames })
            ring.Hit(ring.Player, tag);
        foreach (var tag in new[] { Tags.Cenemigo, Tags.Cenemigo2, Tags.BadBigPower, Tags.Poder })
            ring.Hit(ring.Rival, tag);

        Assert.Equal((Ring.FullHealth, Ring.FullHealth), (ring.PlayerSide.saludDisminuir, ring.RivalSide.saludDisminuir));
        Assert.False(ring.Player.salud.golpeado || ring.Rival.salud.golpeado);
    }

    [Theory]
    [InlineData(11, NodeNames.KiBlast, "none", false, 1)]
    [InlineData(11, NodeNames.KiBlast, "none", true, 1)]
    [InlineData(13, NodeNames.SpearBox, "none", false, 1)]
    [InlineData(13, NodeNames.SpearBox, "none", true, 0)]
    [InlineData(11, NodeNames.SpearBox, "none", false, 0)]
    public void In_the_versus_tutorial_the_rival_counts_the_hits_of_the_lesson_under_way(int lesson, string name, string tag, bool reeling, int counted)
    {
        // The tag is "none", so the box name alone decides the count. Lesson 11 counts ki blasts
        // even on a reeling rival; lesson 13 counts the spear box only when it isn't reeling.
        using var ring = new Ring();
        ring.Release();
        var tutorial = ring.Lesson(lesson);
        (ring.Rival.salud.idTuto, ring.Rival.salud.golpeado) = (1, reeling);
        ring.Hit(ring.Rival, tag, name);
        // Player 1 takes the same hit to show that only hits on the rival count; otherwise the
        // total would be 2.
        ring.Hit(ring.Player, tag, name);
        Assert.Equal(counted, tutorial.timesToPass);
    }

    [PushTheory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void In_the_versus_tutorial_a_beam_counts_only_on_a_rival_that_is_not_reeling(bool reeling, int counted)
    {
        using var ring = new Ring();
        ring.Release();
        var tutorial = ring.Lesson(12);
        (ring.Rival.salud.idTuto, ring.Rival.salud.golpeado) = (1, reeling);
        // For the beam lesson the tag identifies the hit, as the name here is arbitrary.
        ring.Hit(ring.Rival, Tags.Kame, "beam");
        Assert.Equal(counted, tutorial.timesToPass);
    }

    [PushFact]
    public void A_normal_hit_costs_its_damage_and_its_extras_feeds_the_attackers_meter_and_wears_off()
    {
        using var ring = new Ring();
        ring.Release();
        ring.Hit(ring.Rival, Tags.Combo, "fist");

        // The total cost is 1.75, while the attacker's transformation meter, on the other side,
        // gains its base and extra values.
        Assert.Equal(Ring.FullHealth - (1 + 0.5f + 0.25f), ring.RivalSide.saludDisminuir);
        Assert.Equal(ring.PlayerSide.valorTrans + ring.PlayerSide.xtraValorTra, ring.PlayerSide.transDisminuir);
        Assert.True(ring.Rival.salud.golpeado && ring.Rival.salud.denegarShield);
        Assert.True(ring.Rival.body.Velocity.X > 0);

        // Reeling and the shield ban end together, within 0.45 seconds.
        ring.Wait(0.45f);
        Assert.False(ring.Rival.salud.golpeado || ring.Rival.salud.denegarShield);
    }

    [PushFact]
    public void A_big_power_launches_the_fighter_who_gets_up_only_once_it_has_landed()
    {
        using var ring = new Ring();
        ring.Release();
        ring.Hit(ring.Player, Tags.BadBigPower, "blast");

        Assert.Equal(Ring.FullHealth - (7 + 0.5f + 0.25f), ring.PlayerSide.saludDisminuir);
        Assert.True(ring.Player.salud.IsDown && ring.Player.animator.GetBool(Params.Avatido));
        // hitDistance is zero at the moment of the launch and gets a value again within 0.35
        // seconds.
        Assert.Equal(0, ring.Player.hitDistance);
        Assert.True(ring.Player.body.Velocity.Y > 0);
        ring.Wait(0.35f);
        Assert.NotEqual(0, ring.Player.hitDistance);

        // Holding the fighter off the ground shows that time alone doesn't raise it: after 3
        // seconds it is still down, and it gets up within a second of landing.
        ring.Player.ensuelo = false;
        ring.Wait(3);
        Assert.True(ring.Player.salud.golpeado && ring.Player.animator.GetBool(Params.Avatido));

        ring.Player.ensuelo = true;
        ring.Wait(1);
        Assert.False(ring.Player.salud.golpeado || ring.Player.salud.IsDown || ring.Player.animator.GetBool(Params.Avatido));
    }

    [PushFact]
    public void The_kill_zone_knocks_out_and_the_knocked_out_fighter_stays_down_and_locked()
    {
        using var ring = new Ring();
        ring.Release();
        ring.Player.Face(left: true);
        // The same tag from an ordinary fist costs 1, so it is the box name that makes this hit
        // empty the meter.
        ring.Hit(ring.Player, Tags.Cenemigo, NodeNames.KillZone);

        Assert.True(ring.PlayerSide.saludDisminuir <= 0);
        Assert.True(ring.Player.salud.muerto && ring.Player.salud.IsDown);
        Assert.Equal(victoryOrLoose.Lost, ring.PlayerSide.winLoseScreen.Require<victoryOrLoose>().idResultado);
        Assert.True(ring.Player.body.Velocity.X > 0, "thrown backwards from where it faces");

        // Landing would let a launched fighter get up, but a knocked-out one stays down, and later
        // hits no longer lower its meter.
        ring.Player.ensuelo = true;
        ring.Wait(3);
        Assert.True(ring.Player.salud.IsDown && ring.Player.animator.GetBool(Params.Avatido));
        var left = ring.PlayerSide.saludDisminuir;
        ring.Hit(ring.Player, Tags.Cenemigo3);
        Assert.Equal(left, ring.PlayerSide.saludDisminuir);
    }

    [PushFact]
    public void A_shielded_fighter_takes_nothing_even_from_the_kill_zone_and_a_ki_blast_costs_no_slow_motion()
    {
        using var ring = new Ring();
        ring.Release();
        ring.Player.bloqueando = true;
        ring.Hit(ring.Player, Tags.Cenemigo, NodeNames.KillZone);
        Assert.Equal(Ring.FullHealth, ring.PlayerSide.saludDisminuir);
        // The block is paid from the shield, which shrinks by 0.05, and time slows to 0.3 until it
        // recovers within 0.2 seconds.
        Assert.Equal(1 - 0.05f, ring.ShieldP1.scala, 5);
        Assert.Equal(0.3f, Time.Scale);

        ring.Wait(0.2f);
        Assert.Equal(1, Time.Scale);
        // A blocked ki blast must leave time at full speed; the wait before it matters, since the
        // earlier slow motion would otherwise still show.
        ring.Hit(ring.Player, Tags.Cenemigo, NodeNames.KiBlast);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(Ring.FullHealth, ring.PlayerSide.saludDisminuir);
    }

    [PushFact]
    public void A_mutual_hit_spares_a_meter_at_5_costs_more_above_it_and_leaves_both_fists_harmless_for_a_moment()
    {
        using var ring = new Ring();
        ring.Release();
        // A hit counts as mutual when both fighters' basic boxes are live at once, so both are
        // switched on by hand.
        ring.Player.salud.basicBox!.Enabled = true;
        ring.Rival.salud.basicBox!.Enabled = true;
        ring.PlayerSide.saludDisminuir = 5;
        ring.Hit(ring.Player, Tags.Cenemigo, NodeNames.LightBox);
        Assert.Equal(5, ring.PlayerSide.saludDisminuir);
        Assert.True(ring.Player.salud.sameCollision && ring.Rival.salud.sameCollision);
        Assert.Equal(Game.Layers.Harmless, ring.Rival.salud.strongObj!.Layer);

        // While the mutual hit lasts, even a blow that normally costs 5.75 takes nothing.
        ring.Hit(ring.Player, Tags.Cenemigo3);
        Assert.Equal(5, ring.PlayerSide.saludDisminuir);

        ring.Wait(0.4f);
        Assert.Equal(Game.Layers.AttackBox, ring.Rival.salud.strongObj.Layer);
        Assert.False(ring.Rival.salud.sameCollision);

        // Just above the limit of 5 the mutual hit is charged: 0.5 plus the extras makes 1.25,
        // leaving 3.95.
        ring.PlayerSide.saludDisminuir = 5.2f;
        ring.Hit(ring.Player, Tags.Cenemigo, NodeNames.LightBox);
        Assert.Equal(5.2f - (0.5f + 0.5f + 0.25f), ring.PlayerSide.saludDisminuir, 5);
    }

    [PushFact]
    public void In_a_tag_battle_the_mutual_hit_spares_the_partner_in_the_ring_by_its_own_health()
    {
        using var ring = new Ring();
        ring.Release();
        ring.Player.salud.basicBox!.Enabled = true;
        ring.Rival.salud.basicBox!.Enabled = true;
        (ring.PlayerSide.idTagPlayer, ring.PlayerSide.saludDisminuir2) = (1, 4);
        // The partner has 4 left while the first fighter's meter is full. Reading the wrong meter
        // would charge the hit, so an unchanged 4 shows the partner's own health was consulted.
        ring.Hit(ring.Player, Tags.Cenemigo, NodeNames.LightBox);
        Assert.Equal(4, ring.PlayerSide.saludDisminuir2);
    }

    /// <summary>
    /// Tag and box name together set the price: Cenemigo2 costs 2 from a kick but 20 from the
    /// sphere. The storm's 7 / 1.8 is about 3.89, so with extras it takes about 4.64, hence the
    /// rounding to four decimals.
    /// </summary>
    [PushTheory]
    [InlineData(Tags.Cenemigo, "fist", 1)]
    [InlineData(Tags.Cenemigo2, "kick", 2)]
    [InlineData(Tags.Cenemigo2, NodeNames.Sphere, 20)]
    [InlineData(Tags.BigHit, "slam", 2)]
    [InlineData(Tags.SpecialBadHit, "grab", 2)]
    [InlineData(Tags.SpecialWeapon, "club", 2)]
    [InlineData(Tags.Pico, "orb", 1)]
    [InlineData(Tags.BadBigPower, "beam", 7)]
    [InlineData(Tags.Explotion, NodeNames.UppercutBox, 2)]
    [InlineData(Tags.DeathTrap, NodeNames.Storm, 7 / 1.8f)]
    [InlineData(Tags.BigPower, NodeNames.RushBox, 25)]
    public void Each_kind_of_hit_costs_its_own_damage(string tag, string name, float damage)
    {
        using var ring = new Ring();
        ring.Release();
        ring.Hit(ring.Player, tag, name);
        Assert.Equal(Ring.FullHealth - (damage + 0.5f + 0.25f), ring.PlayerSide.saludDisminuir, 4);
    }

    /// <summary>
    /// At 9.9 with the attacker 0.6 away, the attacker is pushed at 1 towards the centre, and the
    /// sign flips at the other wall. With a gap of 1.4 it isn't pushed at all.
    /// </summary>
    [PushTheory]
    [InlineData(9.9f, 9.3f, false, -1f)]
    [InlineData(-9.9f, -9.3f, true, 1f)]
    [InlineData(9.9f, 8.5f, false, 0f)]
    public void A_fighter_cornered_by_a_close_opponent_pushes_the_opponent_out_instead_of_going_into_the_wall(
        float victimX, float attackerX, bool attackerFacesLeft, float attackerPush)
    {
        using var ring = new Ring();
        ring.Release();
        ring.Player.Node.X = victimX;
        ring.Rival.Node.X = attackerX;
        ring.Rival.Face(left: attackerFacesLeft);
        ring.Hit(ring.Player, Tags.Cenemigo, "fist");
        Assert.Equal(attackerPush, ring.Rival.body.Velocity.X, 4);
    }

    [PushFact]
    public void Near_a_stage_edge_a_pushed_fighter_stops_and_pushes_back_an_opponent_within_1_7()
    {
        using var ring = new Ring();
        ring.Player.Node.X = 7;
        ring.Rival.Node.X = 8;
        ring.Player.salud.agregarFuerza(1, 0, false);
        // The rival is 1 away, inside the 1.7 reach, so it gets the same push in the opposite
        // direction and the retroceder flag, which clears within 0.55 seconds.
        Assert.Equal((1f, -1f), (ring.Player.body.Velocity.X, ring.Rival.body.Velocity.X));
        Assert.True(ring.Rival.retroceder);
        ring.Wait(0.55f);
        Assert.False(ring.Rival.retroceder);

        // Speed is zeroed first so that the final zero can only mean no new push was given with
        // the rival at 9.
        ring.Rival.body.Velocity = Vector3.Zero;
        ring.Rival.Node.X = 9;
        ring.Player.salud.agregarFuerza(1, 0, false);
        Assert.Equal(0, ring.Rival.body.Velocity.X);
    }
}
