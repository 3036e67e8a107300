/*
 * Checks two ways a fighter is thrown down: by a strong blow, whose push depends on the name of
 * the box that struck, and by teleporting into the opponent's beam clash.
 */
using System.Reflection;

namespace Ostrana.Tests;

public sealed class HitReactionTests
{
    /// <summary>
    /// The tests write the current clip by reflection, which puts a fighter into a clip without
    /// playing it through the animator.
    /// </summary>
    private static readonly PropertyInfo ClipRead = typeof(warrior).GetProperty(nameof(warrior.clip))!;

    [PushTheory]
    [InlineData("fist", 1f)]
    [InlineData(NodeNames.UppercutBox, 2f)]
    [InlineData(NodeNames.GiantLaser, 0f)]
    [InlineData(NodeNames.SecondGiantLaser, 0f)]
    public void A_strong_hit_throws_the_fighter_away_from_the_opponent_by_the_blow_that_struck(string name, float rise)
    {
        using var ring = new Ring();
        ring.Release();
        ring.Hit(ring.Player, Tags.Cenemigo2, name);

        var velocity = ring.Player.body.Velocity;
        Assert.True(ring.Player.salud.golpeado);
        // Player 1 has the rival to its right, so away means -1. The two giant lasers give no push
        // in either direction.
        Assert.Equal(rise == 0 ? 0 : -1, velocity.X, 4);
        Assert.True(Math.Abs(velocity.Y) <= rise + 1e-4f, $"rose {velocity.Y}");
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_teleport_into_the_opponents_beam_clash_knocks_both_down_when_it_starts_and_again_when_it_lands(
        bool hasBody, int knockDowns)
    {
        using var ring = new Ring();
        ring.Release();
        ring.Keep(new Node("bounds")).Add(new limites { minX = -10, maxX = 10 });
        if (hasBody) ring.Player.Node.Child(NodeNames.Figure);
        ClipRead.SetValue(ring.Rival, new Clip(ring.Rival.choqPoder, 1) { Loops = true });
        ring.Player.kiAcumulacion = ring.Player.kiForKame + 1;

        var falls = 0;
        ring.Player.docombo.teleportParametros(0);
        // The first pass looks right after the call, the second 0.35 s later, past the landing.
        // Clearing both flags in between makes the second count a new knock-down.
        for (var wait = 0; wait < 2; wait++)
        {
            if (ring.Player.animator.GetBool(Params.Avatido) && ring.Rival.animator.GetBool(Params.Avatido)) falls++;
            foreach (var fighter in new[] { ring.Player, ring.Rival }) fighter.animator.SetBool(Params.Avatido, false);
            ring.Wait(0.35f);
        }

        Assert.Equal(knockDowns, falls);
        // Without a figure the teleport never gets going: the first knock-down still happens, but
        // no ki is spent and there is no landing to cause a second.
        Assert.Equal(hasBody ? 1 : ring.Player.kiForKame + 1, ring.Player.kiAcumulacion);
    }
}
