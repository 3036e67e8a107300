namespace Ostrana.Tests;

/// <summary>
/// A roster fighter copied from its template into the smallest scene in which it can be created, with its own frame step
/// left off (its chain, which would switch it on, is off too): a test plays its controller by the parameters that the rules would set.
/// </summary>
internal sealed class FighterStage : IDisposable
{
    public FighterStage(int id)
    {
        var template = FighterTemplates.Build(id);
        Game = Playtest.Of(scene =>
        {
            scene.Add("app").With(new estadoApp { interstitailScript = new Interstitial() });
            scene.Add("bounds").Add(new limites { minX = -10, maxX = 10 });
            scene.Add("rival meters").Add(new player2Manipulator { contadorEnemies = new Label() });
            var copy = scene.Add(template.Copy());
            copy.Position = new Vector3(3, 0, 0.7f);
            copy.Require<combos>().Enabled = false;
            copy.Active = true;
        });
        Fighter = Game.World.Scenes.All<warrior>(includeInactive: true).Single();
        Animator.SetBool(Params.Suelo, true);
        Game.Frames();
    }

    public Playtest Game { get; }

    public warrior Fighter { get; }

    public Animator Animator => Fighter.animator;

    public string Clip => Animator.ClipName;

    public Node Root => Fighter.Node;

    public void Dispose() => Game.Dispose();

    /// <summary>The names of the hit boxes that are live.</summary>
    public IEnumerable<string> LiveBoxes => Boxes.All.Select(hit => Root.Find(hit.Box)!).Where(box => box.ActiveInScene)
        .Select(box => box.Name);

    /// <summary>Sets a bool for one frame, as the chain does with its first step.</summary>
    public void Press(string parameter)
    {
        Animator.SetBool(parameter, true);
        Game.Frames();
        Animator.SetBool(parameter, false);
    }

    /// <summary>Runs until the clip is another than this one, or the time is up.</summary>
    public void Leave(string clip, float seconds = 3)
    {
        for (var frame = 0; frame < Playtest.FramesIn(seconds) && Clip == clip; frame++) Game.Frames();
    }
}
