namespace Ostrana.Tests;

/// <summary>A chain of three links hanging from a holder that dashes and spins as fast as a fighter's specials.</summary>
public sealed class ClothTests : IDisposable
{
    private static readonly Vector3 Span = new(0, -0.3f, 0);

    private readonly World world = new(new WorldOptions());
    private readonly Node holder = new("holder");
    private readonly Node[] links;

    public ClothTests()
    {
        world.Log.Written += entry => Assert.Fail(entry.Message);
        var parent = holder.Child("anchor");
        links = [.. Enumerable.Range(0, 3).Select(i => parent = parent.Child($"link {i}", i == 0 ? Vector3.Zero : Span))];
        world.Scenes.Add(holder);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(70, 0.2f)]
    [InlineData(40, 0.9f)]
    [InlineData(90, 0)]
    public void No_link_swings_further_from_the_way_it_was_modelled_than_its_cone_in_a_dash_and_a_spin(float cone, float stiffness)
    {
        holder.Add(new Cloth { Links = links, Tip = Span, Stiffness = stiffness, Cone = cone });
        var widest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            // A dash one way, a spin, and a dash back: what flings a cape or a braid over the head.
            holder.Position += new Vector3(frame < 40 ? 0.5f : frame > 80 ? -0.5f : 0, frame % 20 < 10 ? 0.2f : -0.2f, 0);
            if (frame is >= 40 and <= 80) holder.Rotate(new Vector3(0, 35, 20));
            world.RunFrame();
            widest = Math.Max(widest, links.Select((link, i) => Swing(link, i)).Max());
        }

        Assert.InRange(widest, 15, cone + 0.5f);
    }

    [Fact]
    public void Without_a_cone_the_same_moves_fling_the_chain_further_than_any_cone_allows()
    {
        holder.Add(new Cloth { Links = links, Tip = Span, Cone = 180 });
        var widest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            holder.Position += new Vector3(frame < 20 ? 0.5f : -0.5f, 0, 0);
            holder.Rotate(new Vector3(0, 35, 20));
            world.RunFrame();
            widest = Math.Max(widest, links.Select((link, i) => Swing(link, i)).Max());
        }

        Assert.True(widest > 90, $"the chain swung only {widest} degrees");
    }

    /// <summary>How far, in degrees, a link points from the way that it was modelled on the holder.</summary>
    private float Swing(Node link, int i)
    {
        var end = i + 1 < links.Length ? links[i + 1].Position : link.ToWorld(Span);
        var rest = Vector3.TransformNormal(Span, holder.Matrix);
        var cos = Vector3.Dot(Vector3.Normalize(end - link.Position), Vector3.Normalize(rest));
        return float.Acos(Math.Clamp(cos, -1, 1)) * 180 / float.Pi;
    }
}
