namespace Ostrana.Game;

/// <summary>The panel that allows or denies flight in the next fights.</summary>
public sealed class flyMode : Component
{
    private const float MarkSpeed = 1.5f;

    /// <summary>Element 2 marks flight allowed, element 3 flight denied.</summary>
    [AtLeast(4)]
    public Node[] objs = [];

    /// <summary>The loading screen's panel, which also decides the fight about to load.</summary>
    public bool loadingScenne;

    private static estadoApp App => estadoApp.estApp;

    /// <summary>0 allows flight, 1 denies it.</summary>
    public void flySelect(int id)
    {
        if (id is not (0 or 1)) return;
        var allowed = id == 0;
        objs[2].Active = allowed;
        objs[3].Active = !allowed;
        App.denyFly = !allowed;
        if (loadingScenne) App.volar = allowed;
    }

    /// <summary>In a tournament the question is not asked again.</summary>
    public void cerrarPanel()
    {
        Instance<tournamentMode>.Current?.flyModSelected = true;
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        flySelect(App.denyFly ? 1 : 0);
        if (!loadingScenne && Instance<tournamentMode>.Current is { flyModSelected: true }) Node.Active = false;
        foreach (var mark in objs[2..4]) mark.Get<Animator>()?.Speed = MarkSpeed;
    }
}
