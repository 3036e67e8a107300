/*
 * Walks navigation agents over flat regions in a bare World, without a Playtest around it. Region,
 * Obstacle and Agent place the pieces, a test sets a Destination, and Frames advances the world
 * before position and status are read. The world is made anew for each test, and a handler
 * attached in the constructor fails the test on any log entry.
 */
namespace Ostrana.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly World world = new(new WorldOptions());

    public NavigationTests() => world.Log.Written += entry => Assert.Fail(entry.Message);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void An_agent_walks_to_its_destination_at_its_speed_and_stops_short_by_its_stopping_distance(float stopping)
    {
        Region(new Vector3(0, 0, 0), new Vector2(20, 4));
        var agent = Agent(new Vector3(-6, 0, 0), speed: 1.5f, stopping);
        agent.Destination = new Vector3(6, 0, 0);

        Frames(60);
        // Sixty frames are one second, so a speed of 1.5 allows at most 1.5 units; the agent may
        // lag behind that by 0.3.
        Assert.InRange(agent.Node.X, -6 + 1.2f, -6 + 1.5f);
        // The distance runs to the destination itself and not to the stopping point: after 1.4
        // units it is 10.6 for both stopping distances.
        Assert.Equal(12 - (agent.Node.X + 6), agent.RemainingDistance, 0.03f);

        Frames(600);
        Assert.Equal(6 - stopping, agent.Node.X, 0.05f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.Equal(0, agent.Node.Y);
    }

    [Fact]
    public void An_agent_walks_round_a_closed_footprint_and_never_into_it()
    {
        Region(new Vector3(0, 0, 0), new Vector2(20, 4));
        // The crate covers z from -1.1 to 1.5 on ground that reaches from -2 to 2, which leaves
        // strips of 0.9 and 0.5 to pass through.
        var crate = Obstacle(new Vector3(0, 0, 0.2f), new Vector2(1, 2.6f));
        var agent = Agent(new Vector3(-4, 0, 0.2f));
        agent.Destination = new Vector3(4, 0, 0.2f);
        var longest = 0f;

        for (var frame = 0; frame < 900; frame++)
        {
            Frames();
            var at = agent.Node.Position;
            Assert.False(Math.Abs(at.X) < 0.5f && at.Z > -1.1f && at.Z < 1.5f, $"walked into the crate at {at}");
            longest = Math.Max(longest, agent.RemainingDistance);
        }

        Assert.Equal(4, agent.Node.X, 0.1f);
        Assert.Equal(0.2f, agent.Node.Z, 0.1f);
        // The straight way is 8 long, while the shortest one round the corners is about 8.47 on
        // either side, so more than 8.2 shows that the detour was planned.
        Assert.True(longest > 8.2f, $"the way round was taken for {longest} long");

        // Once it is gone the straight way is open again.
        crate.Active = false;
        agent.Destination = new Vector3(-4, 0, 0.2f);
        // Eight units at 1.5 a second take 320 frames, so 360 leave some to spare.
        Frames(360);
        Assert.Equal(0.2f, agent.Node.Z, 0.05f);
    }

    [Fact]
    public void A_wall_across_the_ground_leaves_no_way_until_it_goes()
    {
        Region(new Vector3(0, 0, 0), new Vector2(20, 4));
        // Four deep, like the ground, so no strip is left on either side.
        var wall = Obstacle(new Vector3(0, 0, 0), new Vector2(1, 4));
        var agent = Agent(new Vector3(-4, 0, 0));
        agent.Destination = new Vector3(4, 0, 0);

        Frames(240);
        Assert.Equal(PathStatus.PathPartial, agent.Status);
        // With only a partial path the agent stays where it is instead of walking up to the wall.
        Assert.Equal(-4, agent.Node.X, 0.01f);

        wall.Active = false;
        // No frame runs in between, so the status has to take the missing wall into account when
        // it is read.
        Assert.Equal(PathStatus.PathComplete, agent.Status);
        Frames(480);
        Assert.Equal(4, agent.Node.X, 0.05f);
    }

    [Theory]
    [InlineData(10f, 0f, PathStatus.PathComplete)] // touching end to end
    [InlineData(10f, 0.3f, PathStatus.PathComplete)] // a step up
    [InlineData(12f, 0f, PathStatus.PathPartial)] // a gap of two
    [InlineData(10f, 1f, PathStatus.PathPartial)] // a ledge too high
    public void Regions_join_where_they_touch_at_about_one_height(float nextX, float nextY, PathStatus status)
    {
        Region(new Vector3(0, 0, 0), new Vector2(10, 2));
        // The first region ends at x = 5. Centred on 10 the second begins right there; centred on
        // 12 it begins at 7, which leaves the gap.
        Region(new Vector3(nextX, nextY, 0), new Vector2(10, 2));
        var agent = Agent(new Vector3(-3, 0, 0));
        agent.Destination = new Vector3(nextX + 3, nextY, 0);

        Frames();
        Assert.Equal(status, agent.Status);
        Frames(900);
        Assert.Equal(status == PathStatus.PathComplete ? nextX + 3 : -3, agent.Node.X, 0.05f);
    }

    [Fact]
    public void An_agent_off_the_ground_or_switched_off_has_no_way_and_forgets_its_destination()
    {
        Region(new Vector3(0, 0, 0), new Vector2(4, 4));
        var agent = Agent(new Vector3(9, 0, 0));
        agent.Destination = Vector3.Zero;
        Assert.Equal(PathStatus.PathInvalid, agent.Status);

        agent.Node.Position = new Vector3(1, 2, 0);
        // Two units above the ground still counts as on it. The destination was not set again, so
        // it outlived the invalid status; switching the agent off is what clears it.
        Assert.Equal(PathStatus.PathComplete, agent.Status);
        agent.Enabled = false;
        Assert.Equal(PathStatus.PathInvalid, agent.Status);
        agent.Enabled = true;
        Assert.Null(agent.Destination);
    }

    private void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) world.RunFrame();
    }

    private void Region(Vector3 at, Vector2 size) => world.Scenes.Add(new Node("ground") { Position = at }.With(new NavRegion { Size = size }));

    private Node Obstacle(Vector3 at, Vector2 size) => world.Scenes.Add(new Node("crate") { Position = at }.With(new NavObstacle { Size = size }));

    private NavAgent Agent(Vector3 at, float speed = 1.5f, float stopping = 0)
    {
        var node = world.Scenes.Add(new Node("walker") { Position = at });
        return node.Add(new NavAgent { Speed = speed, StoppingDistance = stopping });
    }
}
