/*
 * Checks how a rival fighter hands out blasts and beams from its pools and how it keeps its ki. A
 * test opens a playtest, builds the rival with Rival, which works in that playtest's world, sets
 * any looks and then calls MakePools. Each copy taken goes through InUse, so the next request has
 * to find or make another one. The templates carry the player's tags and layers, and the
 * assertions show what the fighter changes on its copies.
 */
namespace Ostrana.Tests;

using Game = Ostrana.Game;

// The rival in a fight of fighter against fighter, held before the fight starts; its pools are made as when it starts.
public class PowerPoolTests
{
    [Fact]
    public void A_blast_made_when_the_pool_runs_dry_is_the_rivals_like_the_first_eight()
    {
        using var game = Playtest.Of(_ => { });
        var rival = Rival(beamTagging: BeamTagging.BigPower);
        rival.MakePools();

        // Nine blasts stay in use at once, so the ninth cannot be a reused copy and has to be made
        // on demand.
        var blasts = Enumerable.Range(0, 9).Select(_ => InUse(rival.getPowers()!)).ToList();

        Assert.Equal(9, rival.poderes.Items.Count);
        Assert.All(blasts, blast =>
        {
            var power = blast.Require<poder>();
            // The template has the combo tag, the player's attack layer and the homing kind, so
            // these values can only come from the rival's own setup of the copy.
            Assert.Equal((Tags.Cenemigo, Game.Layers.RivalAttack), (blast.Tag, blast.Layer));
            Assert.Equal((Tags.Combo, Tags.Player, PowerKind.AimedAtPlayer), (power.miniPoderColision, power.miniPoderEnemiColision, power.nume));
            Assert.Same(rival, power.Owner);
        });
    }

    [Fact]
    public void A_beam_made_on_demand_keeps_the_rivals_head_and_the_created_fighters_colour()
    {
        using var game = Playtest.Of(_ => { });
        var rival = Rival(beamTagging: BeamTagging.BigPower);
        var violet = new Color(0.87f, 0.15f, 0.98f);
        (rival.idBigPowerEdit, rival.bigPowerColr) = (1, violet);
        // The pools come after the beam choice and colour, since the test expects both on all
        // three beams, however each was made.
        rival.MakePools();

        var beams = Enumerable.Range(0, 3).Select(_ => InUse(rival.getKamehas()!)).ToList();

        Assert.Equal(3, rival.kamehas.Items.Count);
        Assert.Empty(rival.kamehas2.Items);
        Assert.Null(rival.getKamehas3());
        Assert.All(beams, beam =>
        {
            // The pooled node is the beam's body; the marks are read from the head that its hijo
            // points to.
            var head = beam.Require<poder>().hijo!.Require<poder>();
            Assert.Equal((true, 2, 1), (head.boss, head.idRotacionY, head.idVersusMode));
            Assert.Equal((Tags.BadBigPower, Tags.Kame), (head.Node.Tag, head.namepoderEnemigo));
            Assert.Equal((true, violet), (head.kameColorChange, head.colorTest));
        });
    }

    [Fact]
    public void The_rival_spends_ki_on_a_spear_rush_except_in_the_tutorial_and_gains_none_past_its_maximum()
    {
        using var game = Playtest.Of(_ => { });
        var rival = Rival(beamTagging: BeamTagging.BigPower);
        var meter = player2Manipulator.player2;
        meter.establecerKi(rival.maxKi);

        rival.kiAcumulacion = 450;
        meter.llenarKi(1, rival.kiAcumulacion);

        rival.restarValoresSpear();
        // A rush costs 200: both the fighter's own count and the side's meter go from 450 to 250.
        Assert.Equal((250f, 250f), (rival.kiAcumulacion, meter.KiSum));

        // With this set, only the meter pays (250 - 200 = 50), while the fighter's count stays at
        // 250.
        rival.salud.idTuto = 1;
        rival.restarValoresSpear();
        Assert.Equal((250f, 50f), (rival.kiAcumulacion, meter.KiSum));

        // The first gain takes 450 to 510; the second would give 570 but adds nothing.
        rival.kiAcumulacion = 450;
        rival.llenarKis(60);
        rival.llenarKis(60);
        Assert.Equal(510, rival.kiAcumulacion);
    }

    private static Node InUse(Node copy)
    {
        // Being active is what marks a copy as taken, so without this the pool could hand out the
        // same one again.
        copy.Active = true;
        return copy;
    }

    /// <summary>
    /// Needs an open playtest, as it adds to the current world. The app state, the rival's meters
    /// and the opposing player are registered before the rival is built, and the fighter component
    /// goes on last, when its neighbours are on the node.
    /// </summary>
    private static warrior Rival(int beamTagging)
    {
        var scenes = World.Current.Scenes;
        Instance<estadoApp>.Current = new Node("app").Add<estadoApp>();
        Instance<player2Manipulator>.Current = new Node("rival side").Add(new player2Manipulator { ki = new Node("ki") });
        Instance<warrior>.Current = scenes.Add(new Node("player") { Active = false }).Add<warrior>();

        var fighter = scenes.Add(new Node("rival") { Position = new Vector3(3, 0, 0) });
        fighter.Add<RigidBody>();
        fighter.Add<CapsuleCollider>();
        fighter.Add<Animator>();
        fighter.Add<saludWarrior>();
        fighter.Add<doCombo>();
        fighter.Add(new combos { golpeador = fighter.Child("fist") });
        fighter.Add<transformations>().Enabled = false;
        return fighter.Add(new warrior
        {
            Enabled = false,
            idPlayer2 = Side.Rival,
            idAsignacionTipoPoderVS = beamTagging,
            power = Template("power", Tags.Combo),
            kamePower = Beam(),
        });
    }

    private static Node Template(string name, string tag)
    {
        // Templates stay inactive, so they take no part in the scene themselves.
        var template = new Node(name) { Tag = tag, Layer = Game.Layers.PlayerAttack, Active = false };
        template.Add<RigidBody>().UseGravity = false;
        template.Add<BoxCollider>().IsTrigger = true;
        template.Add(new poder { miniPoder = true, nume = PowerKind.Homing });
        return template;
    }

    private static Node Beam()
    {
        var beam = new Node("kamePower") { Tag = Tags.Kame, Active = false };
        beam.Add<RigidBody>();
        var head = beam.Child("head");
        head.Tag = Tags.Kame;
        head.Add<RigidBody>();
        head.Add(new poder { kame = true, nume = PowerKind.Aimed, unFollow = true });
        beam.Add(new poder { padre = true, nume = PowerKind.Body, hijo = head });
        return beam;
    }
}
