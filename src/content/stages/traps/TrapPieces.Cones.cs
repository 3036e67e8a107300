namespace Ostrana.Content;

// The highway's roadworks: traffic cones closing the far lanes, and what sweeps them away.
public static partial class TrapPieces
{
    /// <summary>The name by which a sweeping trap knows what it clears from the road.</summary>
    public const string RoadToClear = "carretera to hide";

    /// <summary>
    /// Traffic cones in a line along z from <paramref name="at"/>, every <paramref name="spacing"/>, closing the far lanes.
    /// Each is solid only to what sweeps the road, and goes when something that sweeps meets it.
    /// </summary>
    public static Node LaneClosure(Vector3 at, int cones, float spacing = 0.5f)
    {
        var closure = new Node("lane closure") { LocalPosition = at };
        var look = Shapes.Box(0.36f, 0.04f, 0.36f).Move(0, 0.02f, 0).Paint(Iron.Lighter(0.1f))
            + Shapes.Cone(0.15f, 0.62f, 12).Move(0, 0.04f, 0).Paint(Color.Hex(0xff6a1a)).Paint(Color.White, Region.Between(0.3f, 0.4f));
        for (var i = 0; i < cones; i++)
        {
            var cone = closure.Child(RoadToClear, new Vector3(0, 0, i * spacing));
            cone.Adopt(Scenery.Piece("cone", look, Scenery.Near));
            cone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.36f, 0.66f, 0.36f), Center = new Vector3(0, 0.33f, 0) });
        }

        return closure;
    }

    /// <summary>Gives <paramref name="roller"/> a skirt that clears what lies on the road before it as it rolls.</summary>
    public static Node SweepsTheRoad(Node roller, Vector3 size)
    {
        var sweep = roller.Child("sweep");
        sweep.Add(new BoxCollider { IsTrigger = true, Size = size });
        sweep.Add(new actionTraps { undetector = true, idColision = TrapContact.None });
        return roller;
    }
}
