namespace Ostrana.Content;

// The rooftops' police helicopter, whose searchlight sweeps the roof wherever it finds the fighter.
public static partial class TrapPieces
{
    /// <summary>A beam of light in the dusk: it adds to what is behind it and hides nothing.</summary>
    private static readonly Material Searchlight = new() { Shading = Shading.Flat, Blend = Blend.Additive, Fogged = false, DoubleSided = true };

    /// <summary>
    /// A police helicopter hanging over the roofs, switched off until something switches it on: then it sweeps its searchlight
    /// to and fro over what the camera shows at that moment, from two to the left of its middle to three to the right, and
    /// goes on sweeping there. It touches nothing.
    /// </summary>
    /// <param name="at">Where its beam meets the roof.</param>
    /// <param name="height">How high above the roof it hangs, and <paramref name="behind"/> how far beyond that point.</param>
    public static Node PoliceHelicopter(Vector3 at, float height, float behind, float speed = 1.4f)
    {
        var helicopter = new Node("police helicopter") { LocalPosition = at, Active = false };
        var craft = helicopter.Child("craft", new Vector3(0, height, behind));
        var (paint, glass) = (Color.Hex(0x1e2436), Color.Hex(0x8ab8e0));
        var body = Shapes.Oval(0.9f, 0.5f, 0.5f, 10).Paint(paint) + Shapes.Oval(0.42f, 0.34f, 0.44f, 8).Move(0.55f, 0.02f, 0).Paint(glass)
            + Shapes.Box(1.5f, 0.14f, 0.12f).Move(-1.4f, 0.15f, 0).Paint(paint) + Shapes.Box(0.1f, 0.45f, 0.06f).Move(-2.1f, 0.3f, 0).Paint(paint)
            + Shapes.Box(1.4f, 0.06f, 0.06f).Move(0, -0.62f, 0.32f).Paint(Iron) + Shapes.Box(1.4f, 0.06f, 0.06f).Move(0, -0.62f, -0.32f).Paint(Iron)
            + Shapes.Box(0.92f, 0.08f, 0.52f).Move(0, -0.18f, 0).Paint(Color.White);
        craft.Adopt(Scenery.Piece("body", body, Scenery.Near));
        craft.Adopt(Scenery.Piece("lamps", Shapes.Ball(0.07f, 6).Move(0, 0.52f, 0).Paint(Danger) + Shapes.Ball(0.06f, 6).Move(-2.1f, 0.55f, 0).Paint(Color.Hex(0x4a8aff)), Scenery.Lamp));
        var rotor = craft.Child("rotor", new Vector3(0, 0.6f, 0));
        rotor.Adopt(Scenery.Piece("blades", Shape.Many(2, i => Shapes.Box(3.4f, 0.03f, 0.14f).Turn(0, i * 90, 0)).Paint(Iron.Lighter(0.2f)), Scenery.Middle));
        Scenery.Turning(rotor, Vector3.UnitY, 1400);

        // The beam leans from under the craft down and forwards to the pool of light.
        var reach = MathF.Sqrt((height * height) + (behind * behind)) - 0.5f;
        var lean = MathF.Atan2(behind, height) * 180 / MathF.PI;
        var beam = Shapes.Cone(1.1f, reach, 16).Move(0, -reach, 0).Turn(lean, 0, 0).Move(0, height, behind).Paint(Color.Hex(0x141822));
        helicopter.Adopt(Scenery.Piece("searchlight", beam, Searchlight));
        helicopter.Adopt(Scenery.Piece("pool of light", Shapes.Oval(1.15f, 0.01f, 0.8f, 16).Move(0, 0.03f, 0).Paint(Color.Hex(0x2c3244)), Searchlight));
        helicopter.Add(new actionTraps { idAction = TrapMotion.Shuttle, horizontal = true, velocidad = speed, asignarTopesConCamaraPOs = true, idColision = TrapContact.None });
        return helicopter;
    }
}
