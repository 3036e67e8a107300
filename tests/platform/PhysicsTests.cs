namespace Ostrana.Tests;

public sealed class PhysicsTests : PhysicsFixture
{
    [Fact]
    public void A_falling_body_lands_on_a_static_floor_and_rests()
    {
        Floor();
        var crate = Body("crate", new Vector3(0, 3, 0), new BoxCollider());
        var probe = crate.Require<Probe>();
        Frames(120);
        Assert.Equal(0.5f, crate.Y, 0.02f);
        Assert.Equal(0, crate.Require<RigidBody>().Velocity.Length(), 0.05f);
        Assert.Equal("hit floor", probe.Taken());
        var landing = Assert.Single(probe.Hits);
        Assert.True(landing.Normal.Y > 0.99f, $"{landing.Normal}");
        Assert.True(landing.RelativeVelocity.Y > 3, $"{landing.RelativeVelocity}");
        Assert.Equal(0, landing.Point.Y, 0.05f);
    }
}
