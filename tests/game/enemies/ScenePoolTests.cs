/*
 * Checks how the pools of a fight scene are filled, how they hand out nodes and what their timed
 * effects do. Pools builds a scene with one poolObjectEnemies whose templates have one-word names,
 * so that Kind can tell from a copy's name where it came from. A node counts as free while it is
 * inactive: TakeAll switches on what it receives, and a test frees a node by switching it off. The
 * pools are reached through static members, so which of several pools serves is tested too.
 */
namespace Ostrana.Tests;

public class ScenePoolTests
{
    /// <summary>
    /// The count is passes times kinds: 15 x 2 = 30, 15 x 3 = 45, and 2 x 2 listed templates = 4.
    /// The last row's value 2 names no kinds, so its list stays empty.
    /// </summary>
    [Theory]
    [InlineData(poolObjectEnemies.TwoKinds, 15, "a b a b", 30)]
    [InlineData(poolObjectEnemies.ThreeKinds, 15, "a b c a", 45)]
    [InlineData(poolObjectEnemies.ListedKinds, 2, "c b c b", 4)]
    [InlineData(2, 15, "", 0)]
    public void The_enemy_list_is_filled_in_passes_of_the_kinds_that_the_scene_names(int kinds, int passes, string head, int count)
    {
        // Growth is off so that an exhausted list returns null and ends TakeAll; the largest
        // count, 45, is well below its limit of 100.
        using var game = Pools(enemies => (enemies.idBasicEnemies, enemies.PooledAmount, enemies.willGrow) = (kinds, passes, false));
        var taken = TakeAll(poolObjectEnemies.poolEnemies.GetPooledEnemigos);
        Assert.Equal((head, count), (string.Join(' ', taken.Take(4).Select(Kind)), taken.Count));
    }

    [Fact]
    public void A_list_that_may_grow_makes_its_reinforcement_and_hands_a_freed_one_out_before_making_more()
    {
        // The value 2 leaves the list empty at the start, so each node taken has to be made on
        // request, from the template "a".
        using var game = Pools(enemies => (enemies.idBasicEnemies, enemies.willGrow) = (2, true));
        var pool = poolObjectEnemies.poolEnemies;
        var grown = TakeAll(pool.GetPooledEnemigos, most: 3);
        Assert.Equal("a a a", string.Join(' ', grown.Select(Kind)));

        // With one of three nodes freed, the pool must return that very node instead of a fourth
        // copy.
        grown[1].Active = false;
        Assert.Same(grown[1], pool.GetPooledEnemigos());
        // All three are in use again, so with growth off there is nothing left to hand out.
        grown[1].Active = true;
        pool.willGrow = false;
        Assert.Null(pool.GetPooledEnemigos());
    }

    [Fact]
    public void Sparks_stand_at_their_own_angles_and_a_ninth_blow_with_eight_in_use_shows_none()
    {
        using var game = Pools(_ => { });
        var sparks = TakeAll(poolObjectEnemies.poolEnemies.GetHits);
        // An angle may be read back as negative: -150 + 360 gives 210, while 30 + 360 = 390 comes
        // back to 30 through the remainder. Rounding comes first, as a cast alone would turn 29.99
        // into 29.
        Assert.Equal([0, 30, 60, 90, 120, 150, 180, 210], sparks.Select(spark => ((int)MathF.Round(spark.Angles.Z) + 360) % 360));
        Assert.Null(poolObjectEnemies.poolEnemies.GetHits());
        Assert.Equal(8, TakeAll(poolObjectEnemies.poolEnemies.GetBigHits).Count);
    }

    [Fact]
    public void Without_its_enemies_a_pool_still_keeps_its_effects_and_only_the_first_enemy_pool_and_the_last_effect_pool_serve()
    {
        poolObjectEnemies second = null!;
        poolObject lastEffects = null!;
        // idActivasion = 1 leaves out the basic and special enemies but not the explosions. The
        // second enemy pool joins after the one from Pools and must not replace it, whereas the
        // later poolObject does replace the earlier.
        using var game = Pools(enemies => enemies.idActivasion = 1, scene =>
        {
            second = scene.Add("second enemy pool").Add(new poolObjectEnemies { enemigos = Template(scene, "z") });
            scene.Add("first effects").Add(new poolObject { polvoDash = Template(scene, "dust") });
            lastEffects = scene.Add("last effects").Add(new poolObject { polvoDash = Template(scene, "dust") });
        });
        var pool = poolObjectEnemies.poolEnemies;
        Assert.NotSame(second, pool);
        Assert.Equal((0, 0, 4), (TakeAll(pool.GetPooledEnemigos).Count, TakeAll(pool.GetPooledEnemigosSpecials).Count, TakeAll(pool.GetXplotions, most: 4).Count));
        Assert.Same(lastEffects, poolObject.Current);
    }

    [Fact]
    public void Timed_dust_fades_after_a_while_and_goes_and_a_puff_of_smoke_hurts_only_while_it_billows()
    {
        Node dust = null!, puff = null!;
        using var game = Pools(_ => { }, scene =>
        {
            dust = scene.Add("dust");
            // PlayOnEnable is off, so particles that play after activation were started by polvo.
            dust.Add(new polvo { particula = dust.Add(new ParticleSystem { PlayOnEnable = false }), idCondicionDeactiv = polvo.Timed });
            puff = scene.Add("smoke");
            puff.Add<BoxCollider>();
            puff.Add<smoke>();
            // Both nodes are off while the scene is built, so their times count from the joint
            // activation below.
            dust.Active = puff.Active = false;
        });
        dust.Active = puff.Active = true;
        var (particles, box) = (dust.Require<ParticleSystem>(), puff.Require<BoxCollider>());
        Assert.True(particles.IsPlaying && box.Enabled);

        game.Wait(0.3f);
        Assert.False(box.Enabled);
        Assert.True(puff.Active);
        // The waits add up: at 0.7 seconds both nodes are still there, at 0.9 the smoke is gone,
        // and at 1.2 the dust is too.
        game.Wait(0.4f);
        Assert.True(dust.Active && particles.IsPlaying && puff.Active);
        game.Wait(0.2f);
        Assert.True(dust.Active);
        Assert.False(puff.Active);
        game.Wait(0.3f);
        Assert.False(dust.Active);
    }

    private static Playtest Pools(Action<poolObjectEnemies> setUp, Action<Scene>? more = null) => ShellFixture.Scene(scene =>
    {
        var enemies = new poolObjectEnemies
        {
            enemigos = Template(scene, "a"),
            enemigoBasic2 = Template(scene, "b"),
            enemigoBasic3 = Template(scene, "c"),
            basicEnemiesArray = [Template(scene, "c"), Template(scene, "b")],
            specialEnemi = Template(scene, "special"),
            hit = Template(scene, "hit"),
            bigHit = Template(scene, "big hit"),
            xpltion = Template(scene, "explosion"),
        };
        // The settings go in before the component joins a node, since the list is filled from
        // them; the extra nodes come afterwards.
        setUp(enemies);
        scene.Add("enemy pool").Add(enemies);
        more?.Invoke(scene);
    });

    private static Node Template(Scene scene, string name)
    {
        var template = scene.Add(name);
        template.Active = false;
        return template;
    }

    /// <summary>Takes and switches on what the request hands out, until it hands out nothing or the most is reached.</summary>
    private static List<Node> TakeAll(Func<Node?> take, int most = 100)
    {
        var taken = new List<Node>();
        while (taken.Count < most && take() is { } item)
        {
            Assert.False(item.Active);
            // Marks the node as in use. Without this the next request could return the same node
            // again.
            item.Active = true;
            taken.Add(item);
        }

        return taken;
    }

    /// <summary>
    /// A copy is named after its template with a suffix, so "a(Clone)" becomes "a".
    /// </summary>
    private static string Kind(Node item) => item.Name.Replace("(Clone)", "");
}
