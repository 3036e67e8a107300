/*
 * Builds the world behind the menu: light, camera, a column for each tower, drifting embers and
 * the player's icon. Set walks the towers by index, and that index ties TowerX, TowerRun.Lengths
 * and estadoApp.TowerBosses together, so the three must keep the same order. Rivals' portraits and
 * the player's icon are both arcadeFunctions, told apart by idFunction, while a boss gets its
 * sprite at once.
 */
namespace Ostrana.Content;

// The towers themselves: stone columns against the dusk, a portrait on every step, the boss on top.
public static partial class TowerSelect
{
    /// <summary>
    /// Used as it is by the embers. The auras and the ring take a copy through "with", so their
    /// colours do not tint one another.
    /// </summary>
    private static readonly Material Glow = new() { Shading = Shading.Flat, Blend = Blend.Additive, Fogged = false, Texture = MenuBackdrop.SoftDot };

    /// <summary>
    /// One mesh shared by all the columns. Its ledges start at -3 and rise by Step, so each lies
    /// one unit under the portrait of the same number, the first of which stands at FirstStep, -2.
    /// The -3 is written out, so a change to FirstStep must be made here too.
    /// </summary>
    private static readonly Mesh Column = Shape.Mesh(() => Shape.Of(
        Shapes.Box(2.6f, 26, 1.6f, bevel: 0.08f).Paint(Color.Hex(0x3a3276)).Move(0, 4, 0.9f),
        Shape.Many(14, i => Shapes.Box(3, 0.22f, 1.9f, bevel: 0.04f).Paint(Color.Hex(0x5c4f9c)).Move(0, -3 + (i * Step), 0.9f)),
        Shapes.Cone(1.9f, 1.6f, 10).Paint(Color.Hex(0xe89a3c)).Move(0, 17.2f, 0.9f)));

    /// <summary>
    /// The nodes returned as Towers are not the columns but the places over them where the camera's
    /// glide ends.
    /// </summary>
    private static (Node Camera, Node[] Towers) Set(Scene scene)
    {
        var set = scene.Add("towers");
        set.Add(new Lighting
        {
            ToSun = new Vector3(0.6f, 0.5f, -0.6f),
            Sun = Color.Hex(0xffd8b8),
            Shade = Color.Hex(0x6c5cc0),
            Rim = Color.Hex(0x7fe4ff).WithAlpha(0.8f),
            Fog = Color.Hex(0x2a1d63).WithAlpha(0.5f),
            FogStart = 30,
            FogEnd = 90,
        });
        var camera = set.Child("camera", Overview);
        camera.Tag = Camera.MainTag;
        // The size is half the height in view: from y = 4 the camera sees 11 up and 11 down, from
        // -7 to 15.
        camera.Add(new Camera { Orthographic = true, OrthographicSize = OverviewSize, Background = Color.Hex(0x2a1d63), Near = 1, Far = 120 });
        camera.Add(new Sky { Material = new Material { Texture = MenuBackdrop.DuskSky } });
        camera.Add(new AudioSource { Clip = Music.Menu, Loop = true, PlayOnEnable = true });
        var towers = new Node[TowerX.Length];
        for (var tower = 0; tower < TowerX.Length; tower++)
        {
            var column = set.Child($"tower{tower.ToText()}", new Vector3(TowerX[tower], 0, Depth));
            column.Add(new MeshRenderer { Mesh = Column, Material = new Material { Shading = Shading.Matte, Outline = 1.2f } });
            for (var step = 0; step < TowerRun.Lengths[tower]; step++) Portrait(column, tower, step);
            Boss(column, estadoApp.TowerBosses[tower], TowerRun.Lengths[tower]);
            // A tower of 5 rivals has its boss at -2 + 10 + 1.4 = 9.4, so the camera stops at 9.4
            // - 2.8 = 6.6. It keeps the overview's z, so the glide never moves it nearer to the
            // towers.
            towers[tower] = set.Child($"over tower{tower.ToText()}", new Vector3(TowerX[tower], BossHeight(TowerRun.Lengths[tower]) - BossOverMiddle, Overview.Z));
        }

        // At 18 a second, each living 4 to 7 seconds, about a hundred float at once. The size
        // curve starts and ends at zero, so none pops in or out.
        set.Child("embers", new Vector3(0, 2, 3)).Add(new ParticleSystem
        {
            Material = Glow,
            StartColor = Theme.Amber.WithAlpha(0.7f),
            Rate = 18,
            Shape = EmitterShape.Box,
            Extent = new Vector3(16, 10, 2),
            Lifetime = (4, 7),
            Drift = new Vector3(0.35f, 0.3f, 0),
            Size = (0.05f, 0.14f),
            WorldSpace = true,
            Prewarm = true,
            SizeOverLife = new LifeCurve(0, 1, 1, 0),
        });
        return (camera, towers);
    }

    private static void Portrait(Node column, int tower, int step)
    {
        // Relative to the column, and a little nearer to the camera than its stone. The sprite
        // stays empty here; the arcadeFunctions below carries the tower and step that say whose
        // portrait it is.
        var place = column.Child($"rival{step.ToText()}", new Vector3(1.9f, FirstStep + (step * Step), -0.1f));
        place.Add(new SpriteRenderer { PixelsPerUnit = 170 });
        place.Add(new arcadeFunctions { idFunction = arcadeFunctions.Portrait, idTorres = tower, idRetrato = step });
    }

    /// <summary>The boss stands a little over the step above its tower's last rival.</summary>
    private static float BossHeight(int steps) => FirstStep + (steps * Step) + 1.4f;

    private static void Boss(Node column, int boss, int steps)
    {
        var place = column.Child("boss", new Vector3(0, BossHeight(steps), -0.4f));
        place.Add(new SpriteRenderer { Sprite = Cast.All[boss].Portrait, PixelsPerUnit = 110 });
        // Fewer pixels to a unit make a larger sprite, which lets the dot spread as a halo in the
        // colour of the boss's energy.
        place.Child("aura").Add(new SpriteRenderer { Sprite = MenuBackdrop.SoftDot, PixelsPerUnit = 14, Material = Glow with { Color = Cast.All[boss].Energy.WithAlpha(0.5f) } });
    }

    /// <summary>The player's icon, hidden until the camera reaches the foot of the chosen tower.</summary>
    private static arcadeFunctions Icon(Scene scene, Node title)
    {
        // Half a step below the first: a whole step down, the camera's foot of the tower would cut its shoulders off.
        var node = scene.Add("player1", new Vector3(0, FirstStep - (Step / 2), Depth - 0.3f));
        node.Add(new AudioSource { Clip = Sounds.Confirm });
        var portrait = node.Child("portrait").Add(new SpriteRenderer { PixelsPerUnit = 150 });
        node.Child("ring").Add(new SpriteRenderer { Sprite = MenuBackdrop.SoftDot, PixelsPerUnit = 20, Material = Glow with { Color = Theme.Cyan.WithAlpha(0.45f) } });
        // No tower is chosen yet, and -1 is no tower's index. The node's x is also 0 until a tower
        // button sets it.
        var icon = node.Add(new arcadeFunctions { idFunction = arcadeFunctions.Icon, idTorres = -1, retrato = portrait, titulo = title });
        node.Active = false;
        return icon;
    }
}
