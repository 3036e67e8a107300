namespace Ostrana.Playtesting;

/// <summary>The flat enemies: a line-up of each kind as its looks come out, and a film strip of each of its clips; and the medium bosses' clips.</summary>
internal static class EnemySheets
{
    private const int Width = 220, Height = 220, Strip = 8;

    public static void Write(string folder)
    {
        Clinging(folder);
        MediumBoss(folder);
        foreach (var kind in EnemyKinds.All.Where(kind => kind.Look is DollLook))
        {
            using (var lineUp = new ContactSheet(Path.Combine(folder, $"enemies-{kind.Name}-looks"), 2, 2, 960, 400))
            {
                for (var take = 0; take < 4; take++)
                {
                    using var game = Playtest.Of(scene => LineUp(scene, kind), seed: take + 1);
                    game.Wait(0.6f);
                    lineUp.Add($"{kind.Name}: eight drawn at random", game.Capture());
                }
            }

            var look = (DollLook)kind.Look;
            using var sheet = new ContactSheet(Path.Combine(folder, $"enemies-{kind.Name}-clips"), Strip, 6, Width, Height);
            var clips = look.Clips;
            foreach (var clip in new[] { clips.Still, clips.Moving, clips.Jab, clips.Swing, clips.Slam, clips.Pain, clips.Thrown, clips.Down, clips.GetUp, clips.Jump })
            {
                Film(sheet, kind, clip);
            }
        }
    }

    /// <summary>A film strip of each clip that a medium boss's rules ask for, on the sunken court's chieftain.</summary>
    private static void MediumBoss(string folder)
    {
        var kind = EnemyKinds.Brute;
        var clips = new Clip[]
        {
            EnemyMoves.Stance, EnemyMoves.Walk, EnemyMoves.Retreat, EnemyMoves.Jab, EnemyMoves.Haymaker, EnemyMoves.Slam, EnemyMoves.Stagger,
            EnemyMoves.Charge, EnemyMoves.Clash, EnemyMoves.Thrown, EnemyMoves.GetUp,
        };
        using var sheet = new ContactSheet(Path.Combine(folder, "enemies-MediumBoss-clips"), Strip, clips.Length, Width, Height);
        foreach (var clip in clips) Film(sheet, kind, clip);
    }

    /// <summary>A row of the clip's frames, each with the hit boxes that are live in it.</summary>
    private static void Film(ContactSheet sheet, EnemyKind kind, Clip clip)
    {
        var frames = (int)MathF.Round(clip.Length * Time.FramesPerSecond);
        for (var cell = 0; cell < Strip; cell++)
        {
            var frame = (int)MathF.Round(frames * cell / (float)(Strip - 1));
            var (set, owner) = Studio(kind);
            clip.Sample(owner, frame / (float)Time.FramesPerSecond);
            var live = new[] { EnemyBoxes.Fist, EnemyBoxes.Heavy }.Where(box => owner.Find(box)?.Active == true);
            sheet.Add(cell == 0 ? $"{clip.Name} ({frames})" : $"{frame} {string.Join(",", live)}", Playtest.Display.Photograph(set, Width, Height));
        }
    }

    /// <summary>The clinging creature on the river trail: as it springs, as it holds on with its fuse burning, and as it bursts.</summary>
    private static void Clinging(string folder)
    {
        using var sheet = new ContactSheet(Path.Combine(folder, "enemies-Clinger"), 3, 1, 640, 360);
        using var game = Playtest.Stage("stage2-1", seed: 4);
        game.Wait(2);
        game.WalkToTheFirstStop();
        game.Until(() => camara.cama.idPositionTarget == camara.Hold, 5);
        var player = warrior.Twarrior.Node;
        var clinger = scennariosToDo.scenario.firstEnemigos.Single(enemy => enemy.Name.StartsWith(EnemyKinds.Clinger.Name, StringComparison.Ordinal));
        clinger.Position = player.Position + new Vector3(1.2f, 0.1f, 0);
        var leap = clinger.Require<saibaiSpecialTechnique>();
        leap.Enabled = true;
        game.Wait(0.25f);
        sheet.Add("the leap", game.Capture());
        game.Until(() => leap.listo, 2);
        game.Wait(1);
        sheet.Add("holding on, its fuse burning", game.Capture());
        game.Until(() => !clinger.Active, 4);
        game.Wait(0.1f);
        sheet.Add("the burst", game.Capture());
    }

    /// <summary>Eight of the kind on the temple court, half of them turned the other way, each with its look drawn as it starts.</summary>
    private static void LineUp(Scene scene, EnemyKind kind)
    {
        var arena = Arenas.All[0];
        arena.Build(scene.Add("arena"));
        for (var i = 0; i < 8; i++)
        {
            var figure = Bare(kind, scene.Add($"{kind.Name} {i}", new Vector3(-3.15f + (i * 0.9f), 0, 0.7f)));
            figure.LocalRotation = Rotations.Yaw(i % 2 == 0 ? 0 : 180);
        }

        var eye = scene.Add("camera", new Vector3(0, 0.35f, -4.6f));
        eye.LocalRotation = Rotations.FromAngles(2, 0, 0);
        eye.Add(new Camera { FieldOfView = 42, Near = 0.1f, Far = 400, Background = Color.Black });
        eye.Tag = Camera.MainTag;
        arena.Dress(eye);
    }

    /// <summary>The figure alone, standing at the fight's scale, with its clips but none of its rules.</summary>
    private static Node Bare(EnemyKind kind, Node root)
    {
        root.LocalScale = new Vector3(FighterTemplates.RootScale * kind.Size);
        kind.Look.Dress(root, kind.Energy);
        EnemyMoves.Fist.AddTo(root);
        EnemyMoves.Heavy.AddTo(root);
        root.Add(new Animator { Controller = (kind.Look as DollLook)?.Controller.Starting(Params.Suelo, 1) ?? EnemyMoves.MediumBoss });
        root.Get<randomSuitGirl>()?.ataquesScript = root.Add(new Ataques { Enabled = false });
        return root;
    }

    private static (Node Set, Node Owner) Studio(EnemyKind kind)
    {
        var set = new Node("studio");
        var owner = Bare(kind, set.Child("model"));
        set.Child("camera", new Vector3(0.05f, -0.05f, -2.4f)).Add(new Camera { FieldOfView = 40, Near = 0.5f, Far = 10 });
        return (set, owner);
    }
}
