namespace Ostrana.Content;

// The story's world choice, which follows the fighter choice in the stage mode; the animator's "enemieSelect" shows it.
public static partial class CharacterSelect
{
    private static readonly Phrase[] Worlds =
    [
        ("Harbour city", "Ciudad puerto"), ("Jungle ruins", "Ruinas de la selva"), ("Frozen peaks", "Picos helados"), ("The last tower", "La última torre"),
    ];

    private static void WorldChoice(Node root, multipleButton select)
    {
        var worlds = root.Group("worlds").Hidden();
        var buttons = new Node[Worlds.Length];
        var bosses = new Node[Worlds.Length];
        for (var world = 0; world < Worlds.Length; world++)
        {
            var chosen = world;
            var (button, face) = worlds.Tile($"world{world.ToText()}", (-420 + (world * 280), 40, 250, 180), () => select.seleccionBoss(chosen));
            face.Image("plate", Plates.Panel(250, 180, Theme.Amber), (0, 0, 250, 180));
            face.Text(Worlds[world], (0, -60, 220, 40), 24, Theme.Display);
            bosses[world] = face.Image("boss", Cast.All[estadoApp.TowerBosses[world]].Portrait, (0, 20, 110, 110)).Node;
            buttons[world] = button.Node;
        }

        select.btnsJefasos = buttons;
        select.imgsBosses = bosses;
        select.nombreStages = ["stage1-1", "stage2-1", "stage3-1"];
        select.animator = root.Add(new Animator { Controller = WorldsShown(worlds) });
    }

    /// <summary>The world choice shows while "enemieSelect" is on.</summary>
    private static Controller WorldsShown(Node worlds)
    {
        var path = worlds.Name;
        var hidden = new Clip("fighters", 0.1f, tracks => tracks.Hide(path)) { Loops = true };
        var shown = new Clip("worlds", 0.1f, tracks => tracks.Show(path)) { Loops = true };
        return new Controller(states =>
        {
            var (off, on) = (states.State(hidden), states.State(shown));
            off.To(on, When.On(Params.EnemieSelect));
            on.To(off, When.Off(Params.EnemieSelect));
        });
    }
}
