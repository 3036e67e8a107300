/*
 * Writes the trap sheets, then photographs the ordinary arenas and the bosses' arenas without
 * fighters. Each view of each arena gets a new game, whose scene Stage builds around one camera.
 */
namespace Ostrana.Playtesting;

/// <summary>Each arena as a fight sees it, from near, from the usual distance and from afar.</summary>
internal static class PlaceSheets
{
    /// <summary>
    /// The name matters as well as the numbers: Write looks for "fight" to choose the view it also
    /// saves by itself.
    /// </summary>
    private static readonly (string View, Vector3 Camera, float Pitch)[] Views =
    [
        ("close", new Vector3(0, 0.9f, -2.2f), 3),
        ("fight", new Vector3(0, 1.1f, -5.5f), 2),
        ("wide", new Vector3(-3, 1.6f, -9), 2),
    ];

    public static void Write(string folder)
    {
        TrapSheets.Write(folder);
        using var sheet = new ContactSheet(Path.Combine(folder, "places"), 3, 2, 640, 360);
        // The numbering runs on from the ordinary arenas into the bosses': after ten ordinary
        // ones, numbered 0 to 9, the first boss's arena would be 10.
        foreach (var (index, arena) in Arenas.All.Concat(Bosses.All.Select(boss => boss.Arena)).Index())
        {
            foreach (var (view, camera, pitch) in Views)
            {
                using var game = Playtest.Of(scene => Stage(scene, arena, camera, pitch));
                game.Wait(1.5f);
                var picture = game.Capture();
                // A copy is saved, which leaves the picture itself for the sheet.
                if (view == "fight") Playtest.Save(picture.Copy(), Path.Combine(folder, $"place-{index}.png"));
                sheet.Add($"{index} {arena.Name}: {view}", picture);
            }
        }
    }

    private static void Stage(Scene scene, Arena arena, Vector3 camera, float pitch)
    {
        arena.Build(scene.Add("arena"));
        var eye = scene.Add("camera", camera);
        eye.LocalRotation = Rotations.FromAngles(pitch, 0, 0);
        eye.Add(new Camera { FieldOfView = 42, Near = 0.1f, Far = 400, Background = Color.Black });
        eye.Tag = Camera.MainTag;
        // Dress is given the camera's node, so it comes last, once the camera is placed and
        // tagged.
        arena.Dress(eye);
    }
}
