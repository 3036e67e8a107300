namespace Ostrana.Platform;

/// <summary>The top-level objects of a scene while it is being built. They come up in the order in which they were added.</summary>
public sealed class Scene
{
    private readonly List<Node> roots = [];

    public IReadOnlyList<Node> Roots => roots;

    public Node Add(Node root)
    {
        roots.Add(root);
        return root;
    }

    public Node Add(string name, Vector3 position = default) => Add(new Node(name) { LocalPosition = position });
}

/// <summary>A scene that was asked for and is not open yet.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    /// <summary>While false the scene is made ready but not opened.</summary>
    public bool MayOpen { get; set; } = true;

    public bool IsReady => Built is not null && Preparing.IsCompleted;

    public bool IsDone { get; internal set; }

    internal Scene? Built { get; set; }

    internal Task Preparing { get; set; } = Task.CompletedTask;
}

/// <summary>The open scene, and the way to the next.</summary>
public sealed class Scenes(World world)
{
    private readonly List<Node> roots = [];
    private SceneLoad? pending;

    /// <summary>Raised when a scene's objects have been created and enabled, before they start.</summary>
    public event Action<string>? Opened;

    public string ActiveName { get; private set; } = "";

    /// <summary>A scene has been asked for and is still on its way in.</summary>
    public bool IsOpening => pending is not null;

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Opens a scene at the start of the next frame.</summary>
    public void Open(string name) => pending = new SceneLoad(name) { Built = Build(name) };

    /// <summary>Builds a scene in the next frame and opens it once its assets are made; the present one runs on meanwhile.</summary>
    public SceneLoad OpenAsync(string name) => pending = new SceneLoad(name);

    /// <summary>Builds a scene's objects without bringing them to life.</summary>
    public Scene Build(string name)
    {
        var scene = new Scene();
        if (!world.Options.Scenes.TryGetValue(name, out var build)) throw new ArgumentException($"There is no scene \"{name}\".");
        build(scene);
        return scene;
    }

    /// <summary>Brings a tree to life in the open scene.</summary>
    public Node Add(Node root)
    {
        Enter(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>The first active object of that name.</summary>
    public Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> Tagged(string tag) => ActiveNodes().Where(node => node.Tag == tag);

    /// <summary>Every such component in the scene, in tree order.</summary>
    public List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. roots.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal void AddRoot(Node root) => roots.Add(root);

    internal void RemoveRoot(Node root) => roots.Remove(root);

    internal void OpenPending()
    {
        if (pending is not { } load) return;
        pending = null;
        if (load.Built is null)
        {
            load.Built = Build(load.Name);
            load.Preparing = world.Options.PrepareScene(load.Built);
        }

        if (load is { IsReady: true, MayOpen: true }) Switch(load, load.Built);
        else pending ??= load;
    }

    internal void Clear(bool keepPersistent)
    {
        // A closing object may set others loose at the top of the scene.
        while (roots.Find(root => !(keepPersistent && root.Persistent)) is { } root) root.DestroyNow();
        world.ForgetDestroyed();
    }

    private void Switch(SceneLoad load, Scene scene)
    {
        Clear(keepPersistent: true);
        ActiveName = load.Name;
        load.IsDone = true;
        foreach (var root in scene.Roots) Enter(root);
        foreach (var root in scene.Roots) root.UpdateActivityFlags();
        foreach (var root in scene.Roots) root.RefreshComponents();
        Opened?.Invoke(load.Name);
    }

    private void Enter(Node root)
    {
        if (root.Parent is not null || root.World is not null) throw new ArgumentException($"{root.Path} already has its place.");
        roots.Add(root);
        root.Join(world);
    }

    private IEnumerable<Node> ActiveNodes() => roots.Where(root => root.Active).SelectMany(root => root.Tree(includeInactive: false));
}
