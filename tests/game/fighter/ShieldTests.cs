/*
 * Checks how a raised shield loses size to hits and to being held, breaks, and grows back. Each
 * test takes a shield from a fresh Ring, raises it with activarShield(1), then hits it through
 * recibirGolpe or lets frames pass. The field scala holds the remaining size, with 1 as full, and
 * the shield's body is scaled to match. The ring's clock drives the wear, the regrowth and the
 * recovery from a break, so the waits sit just before and after each limit.
 */
namespace Ostrana.Tests;

public class ShieldTests
{
    /// <summary>
    /// A hit takes 0.05 plus the extra. Thirteen plain hits leave 0.35 and the fourteenth, at 0.3,
    /// breaks the shield; with 0.2 extra, two leave 0.5 and the third, at 0.25, breaks it.
    /// </summary>
    [Theory]
    [InlineData(0f, 14)]
    [InlineData(0.2f, 3)]
    public void Blocked_hits_wear_a_full_shield_until_it_breaks_and_the_break_dims_the_button_for_3_s(float extra, int hitsToBreak)
    {
        using var ring = new Ring();
        var shield = ring.ShieldP1;
        shield.activarShield(1);
        for (var hit = 1; hit < hitsToBreak; hit++) shield.recibirGolpe(extra);
        Assert.False(shield.escudoRoto);
        Assert.Equal(shield.scala, shield.SHieldBody.LocalScale.X);

        shield.recibirGolpe(extra);
        Assert.True(shield.escudoRoto);
        // A break by hits puts the size back to full at once, though the shield stays broken for 3
        // s.
        Assert.Equal(1, shield.scala);
        Assert.Equal(ring.PlayerSide.colorOff, ring.PlayerSide.shieldBtn.Color);

        ring.Wait(2.9f);
        Assert.True(shield.escudoRoto);
        ring.Wait(0.2f);
        Assert.False(shield.escudoRoto);
        Assert.Equal(ring.PlayerSide.colorOn, ring.PlayerSide.shieldBtn.Color);
    }

    [Fact]
    public void Three_big_powers_break_a_full_shield_on_the_second_charge_of_the_third()
    {
        using var ring = new Ring();
        var shield = ring.ShieldP2;
        shield.activarShield(1);
        // A big power lands as two charges, 0.05 and 0.25. Two powers leave 0.4, the third's first
        // charge leaves 0.35, and its second goes through the limit.
        for (var power = 0; power < 2; power++)
        {
            shield.recibirGolpe(0);
            shield.recibirGolpe(0.2f);
        }

        shield.recibirGolpe(0);
        Assert.False(shield.escudoRoto);
        shield.recibirGolpe(0.2f);
        Assert.True(shield.escudoRoto);
    }

    [Fact]
    public void Held_without_hits_a_shield_wears_from_2_s_on_and_breaks_after_71_frames_of_wear()
    {
        using var ring = new Ring();
        var shield = ring.ShieldP1;
        shield.activarShield(1);
        ring.Wait(1.95f);
        Assert.Equal(1, shield.scala);

        var frames = 0;
        // The cap of 200 frames makes a shield that never breaks fail the test instead of hanging
        // it.
        while (!shield.escudoRoto && frames < 200)
        {
            ring.Frames();
            frames++;
        }

        // Three frames to reach 2 s, whose frame wears first, and then 70 more.
        Assert.Equal(3 + 70, frames);
        // Worn out by holding, the shield ends at size 0, unlike a break by hits, which leaves 1.
        Assert.Equal(0, shield.scala);
        ring.Frames();
        Assert.False(shield.SHieldBody.Active);
    }

    [Fact]
    public void A_shield_lowered_within_2_s_starts_no_wear_and_grows_back_from_2_s_after_it_is_lowered()
    {
        using var ring = new Ring();
        var shield = ring.ShieldP1;
        shield.activarShield(1);
        shield.recibirGolpe(0.2f);
        ring.Wait(1.5f);
        shield.activarShield(0);
        // 1.9 s after lowering, the size is still what the single hit left: 1 - 0.25 = 0.75.
        ring.Wait(1.9f);
        Assert.Equal(0.75f, shield.scala, 5);

        ring.Wait(0.6f);
        Assert.InRange(shield.scala, 0.76f, 0.99f);
        Assert.Equal(shield.scala, shield.SHieldBody.LocalScale.X);

        ring.Wait(2);
        Assert.Equal(1, shield.scala);
        Assert.True(shield.agrandarShield);
    }

    [Fact]
    public void A_hit_on_a_broken_shield_that_is_still_up_puts_it_down()
    {
        using var ring = new Ring();
        var shield = ring.ShieldP1;
        shield.activarShield(1);
        // Set by hand to get a shield that is broken but still up; the hit then lowers it and
        // takes nothing from its size.
        shield.escudoRoto = true;
        shield.recibirGolpe(0);
        Assert.False(shield.SHieldBody.Active);
        Assert.Equal(1, shield.scala);
    }

    [Fact]
    public void A_regrowth_goes_on_when_the_shield_is_raised_again_and_runs_with_the_wear_once_that_begins()
    {
        using var ring = new Ring();
        var shield = ring.ShieldP1;
        shield.activarShield(1);
        for (var hit = 0; hit < 2; hit++) shield.recibirGolpe(0.2f);
        for (var hit = 0; hit < 3; hit++) shield.recibirGolpe(0);
        shield.activarShield(0);
        // The hits leave 1 - 2 × 0.25 - 3 × 0.05 = 0.35; the small margin keeps rounding from
        // passing for regrowth.
        ring.Until(() => shield.scala > 0.35f + 0.001f, 3);

        shield.activarShield(1);
        ring.Wait(1);
        Assert.InRange(shield.scala, 0.55f, 0.99f);

        float Step()
        {
            var before = shield.scala;
            ring.Frames();
            return shield.scala - before;
        }

        var frames = 0;
        // Steps through the frames in which the shield only grows, up to the first that shrinks
        // it.
        while (Step() >= 0 && frames++ < 200) { }

        // With wear and regrowth both running, the net loss is 0.005 a frame.
        Assert.Equal(-0.005f * 4, Step() + Step() + Step() + Step(), 4);
        Assert.False(shield.escudoRoto);
    }
}
