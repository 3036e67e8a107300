namespace Ostrana.Content;

/// <summary>Shows how long the climb took, on the completion only; the gallery visit hides it.</summary>
public sealed class RunTime : Component
{
    public Label Time = null!;

    protected override void OnStart()
    {
        if (arcadeCongratulations.arcadeCongra is not { finalScreen: true })
        {
            Node.Active = false;
            return;
        }

        var seconds = Math.Max(0, arcadeMode.arcade.tiempo);
        Time.Text = $"{(seconds / 60).ToText()}:{(seconds % 60).ToText().PadLeft(2, '0')}";
    }
}

/// <summary>Counts the illustrations earned so far.</summary>
public sealed class GalleryCount : Component
{
    public Label Count = null!;

    protected override void OnFrameEnd()
    {
        var earned = Enumerable.Range(0, Gallery.Count).Count(id => estadoApp.estApp.TowerIllustration(id));
        Count.Text = $"{earned.ToText()} / {Gallery.Count.ToText()}";
    }
}

/// <summary>Shows the title band only while it has a title: the completion clears it once the tower's message comes up.</summary>
public sealed class BandFollowsTitle : Component
{
    public Node Band = null!;
    public Label Title = null!;

    protected override void OnFrameEnd() => Band.Active = Title.Text != "";
}

/// <summary>Beside the news of a new fighter, the world's boss that the climb has freed.</summary>
public sealed class FreedBoss : Component
{
    public arcadeCongratulations Screen = null!;
    public Node Shown = null!, Trophy = null!;
    public Image Portrait = null!;
    public Label Name = null!;

    protected override void OnFrameEnd()
    {
        var world = estadoApp.estApp.mundoSeleccionado;
        var freed = Screen.presionado && world is >= 0 and < 4;
        (Shown.Active, Trophy.Active) = (freed, !freed);
        Screen.txtMain?.Node.LocalPosition = new Vector3(freed ? 84 : 0, 2, 0);
        if (!freed) return;
        var boss = Cast.All[estadoApp.TowerBosses[world]];
        (Portrait.Sprite, Name.Text) = (boss.Portrait, boss.Name.ToUpperInvariant());
    }
}
