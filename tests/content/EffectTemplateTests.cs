/*
 * Spawns the effect templates in a bare game and checks what they do over time: what starts at
 * once, what waits for a call, and what has gone after a while. Show puts a switched-on copy under
 * a shared stage node, and the tests then run frames or waits, because the effects change only as
 * the game's time passes.
 */
namespace Ostrana.Tests;

public class EffectTemplateTests
{
    private static readonly Color Cyan = Color.Hex(0x35dcff);

    [Fact]
    public void A_thrown_ki_blast_sets_off_with_its_launch_flare_and_bursts_where_it_is_put_out()
    {
        using var game = Playtest.Of(_ => { });
        var blast = Show(Effects.KiBlast(Cyan), game);
        var power = blast.Require<poder>();
        var impact = blast.Find("impact")!.Require<ParticleSystem>();
        game.Frames();

        Assert.True(power.rigido.Velocity.X > 0);
        Assert.True(power.xpulsionSpark!.ActiveInScene);
        // The burst belongs to the end of the flight, so it must stay still until
        // deshabilitarMPoder is called.
        Assert.False(impact.IsPlaying);

        power.deshabilitarMPoder();
        game.Frames();
        Assert.True(impact.IsPlaying);
        game.Wait(0.6f);
        // The blast is switched off only after a wait, so the burst, which is part of it, has time
        // to be seen. The flare is put away as well.
        Assert.False(blast.Active);
        Assert.False(power.xpulsionSpark.Active);
    }

    [Fact]
    public void A_beam_leaves_its_body_at_the_hands_and_sends_its_head_off_drawing_the_beam()
    {
        using var game = Playtest.Of(_ => { });
        var beam = Show(Effects.Beam(Cyan), game);
        var body = beam.Require<poder>();
        var head = body.hijo!.Require<poder>();
        game.Frames();

        Assert.Equal((true, true), (body.emit!.IsPlaying, head.Node.ActiveInScene));
        // Body and head are two poder objects that point at each other: the body reaches the head
        // through hijo, and the head reaches the body through pod.
        Assert.Equal(body, head.pod);
        Assert.Equal(7.5f, head.rigido.Velocity.X);
        Assert.NotNull(head.colaTrailRender);
        Assert.Equal(NodeNames.ClashBurst, head.choquePo!.Node.Name);
        Assert.True(head.Node.GetInChildren<PointLight>()!.Intensity > 0);
    }

    [Fact]
    public void One_shot_effects_put_themselves_away_and_play_again_from_the_start()
    {
        Func<Node>[] templates =
        [
            () => Effects.HitSpark(HitWeight.Light), () => Effects.HitSpark(HitWeight.Big), () => Effects.Explosion(Cyan),
            () => Effects.Dust(DustKind.Landing), () => Effects.Dust(DustKind.KnockDown), Effects.TeleportFlash,
        ];
        using var game = Playtest.Of(_ => { });
        Assert.All(templates, template =>
        {
            var effect = Show(template(), game);
            // The second showing starts by switching the same copy on again, so an effect that
            // could play only once fails here.
            for (var showing = 0; showing < 2; showing++)
            {
                game.Wait(0.05f);
                // One system with live particles is enough, as the parts of an effect need not all
                // start together.
                Assert.Contains(effect.GetAllInChildren<ParticleSystem>(), system => system.Count > 0);
                game.Wait(2);
                Assert.False(effect.Active);
                effect.Active = true;
            }
        });
    }

    [Fact]
    public void Flash_lights_die_away_and_an_aura_lights_its_fighter_only_while_it_burns()
    {
        using var game = Playtest.Of(_ => { });
        var blast = Show(Effects.Explosion(Cyan), game);
        var flash = blast.GetInChildren<PointLight>()!;
        game.Frames();
        // Read after the first frames, so the flash is known to have been lit before the test asks
        // whether it has died away.
        var first = flash.Intensity;
        game.Wait(0.6f);
        Assert.Equal((true, 0f), (first > 0, flash.Intensity));

        var aura = Show(Effects.Aura(Cyan), game);
        var light = aura.GetInChildren<PointLight>()!;
        game.Wait(0.5f);
        // A spawned aura does not burn by itself, so its light stays at 0 until Play is called.
        Assert.Equal(0, light.Intensity);
        aura.Require<ParticleSystem>().Play();
        game.Wait(0.5f);
        Assert.True(light.Intensity > 0.4f);
        aura.Require<ParticleSystem>().Stop();
        // The light is given time to fade after Stop, so the limit is near 0 and not exactly 0.
        game.Wait(1.5f);
        Assert.True(light.Intensity < 0.01f);
    }

    [Fact]
    public void Dust_lies_on_the_floor_however_it_was_turned_and_dash_dust_ends_with_the_dash()
    {
        using var game = Playtest.Of(_ => { });
        var template = Effects.Dust(DustKind.Dash);
        // Turned on all three axes on purpose, so that the identity rotation below can only come
        // from the dust righting itself.
        var dust = template.Spawn(Vector3.Zero, Quaternion.CreateFromYawPitchRoll(2.8f, -1.4f, -1.5f), game.World.Scenes.Add(new Node("stage")));
        dust.Active = true;
        Assert.Equal(Quaternion.Identity, dust.Rotation);
        Assert.NotNull(dust.Get<polvo>());
        Assert.True(dust.Get<explotions>()!.polvoDash);
    }

    [Fact]
    public void A_shield_shows_its_bubble_an_echo_of_each_blocked_hit_and_its_break()
    {
        using var game = Playtest.Of(_ => { });
        var shield = Show(Effects.Shield(Cyan), game).Require<shieldBlocker>();
        game.Frames();

        shield.activarShield(1);
        Assert.True(shield.SHieldBody.Active);
        // The bubble carries a shieldBlocker of its own that leads back to the main one.
        Assert.Equal(shield, shield.SHieldBody.Require<shieldBlocker>().mainShieldScript);
        Assert.Equal(Shading.Ghost, shield.SHieldBody.Require<MeshRenderer>().Material.Shading);

        // A single hit of 0.8 after activarShield(1) brings up both the echo and the break, and
        // both must have put themselves away after the wait.
        shield.recibirGolpe(0.8f);
        var (echo, broken) = (shield.shieldStela!, shield.breakerHield!);
        Assert.Equal((true, true), (echo.Active, broken.Active));
        game.Wait(1);
        Assert.Equal((false, false), (echo.Active, broken.Active));
    }

    [Fact]
    public void An_after_image_copies_the_figure_fades_and_goes()
    {
        using var game = Playtest.Of(_ => { });
        var stage = game.World.Scenes.Add(new Node("stage"));
        var fighter = stage.Child("fighter");
        // The figure has one mesh renderer, so the frozen image must have exactly one piece.
        fighter.Child(NodeNames.Figure).Add(new MeshRenderer { Mesh = new Mesh(() => Shapes.Ball(0.5f).Data) });
        var image = Show(Effects.AfterImage(), game);

        image.Require<IAfterImage>().Freeze(fighter, Cyan);
        Assert.Single(image.Require<Afterimage>().Pieces);
        game.Wait(0.2f);
        // Partway through the fade, neither full nor gone; by 0.5 in all, the image has switched
        // itself off.
        Assert.InRange(image.Require<Afterimage>().Opacity, 0.1f, 0.9f);
        game.Wait(0.3f);
        Assert.False(image.Active);
    }

    private static Node Show(Node template, Playtest game)
    {
        // Uses the stage again if the test already has one, so several effects can stand side by
        // side in one game.
        var stage = game.World.Scenes.Roots.FirstOrDefault(node => node.Name == "stage") ?? game.World.Scenes.Add(new Node("stage"));
        var copy = template.Spawn(Vector3.Zero, Quaternion.Identity, stage);
        copy.Active = true;
        return copy;
    }
}
