namespace Ostrana.Game;

/// <summary>
/// One figure of the story's end: dark until its fighter has finished the story, in colour after, and revealed on the visit
/// on which it is won. In the gallery a touch brings it in front of the others; a touch of the first one sends all back.
/// </summary>
public sealed class activateColorW : Component
{
    /// <summary>The figure that only ever sends the others back.</summary>
    public const string Resetter = "kuma";

    private const int AllBack = 9;
    private const int InFront = 7;

    public Animator[] anim = [];
    public SpriteRenderer[] sprite = [];

    /// <summary>The fighter 0 to 4 whose figure this is.</summary>
    public int idPersonaje;

    /// <summary>Its own drawing order.</summary>
    public int positionSprite;
    public float timeActive = 3;

    /// <summary>A part drawn with the fighters rather than with the figure's own sprites.</summary>
    public Node? hijo;

    private static estadoApp App => estadoApp.estApp;

    private bool Won => idPersonaje is >= 0 and < 5 && App.StoryFigure(idPersonaje);

    public void activar()
    {
        foreach (var animator in anim) animator.Enabled = true;
    }

    /// <summary>The player touches the figure.</summary>
    public void tocarFigura()
    {
        if (Node.Name == Resetter)
        {
            NotificationCenter.PostNotification(this, Notices.PositionSpriteLayer, AllBack);
            return;
        }

        if (congratulationsScreen.congra is not { tocar: true, finalScreen: false }) return;
        NotificationCenter.PostNotification(this, Notices.PositionSpriteLayer, positionSprite);
        Order(InFront);
    }

    public void positionSpriteLayer(Notification notification)
    {
        if (notification.data is not int layer || Node.Name == Resetter || (layer == positionSprite && layer != AllBack)) return;
        Order(positionSprite);
    }

    protected override void OnCreate()
    {
        anim = [.. Node.GetAllInChildren<Animator>(includeInactive: true)];
        sprite = [.. Node.GetAllInChildren<SpriteRenderer>(includeInactive: true)];
        hijo?.Get<Renderer>()?.SortingLayer = SortingLayers.Warrior;
    }

    protected override void OnStart()
    {
        if (Won)
        {
            foreach (var part in sprite) part.Color = Color.White;
        }

        if (congratulationsScreen.congra is { finalScreen: true } && idPersonaje == App.idCharacter && !Won)
        {
            App.StoryFigure(idPersonaje) = true;
            After(timeActive, activar);
            App.GuardarIlustraciones();
        }

        NotificationCenter.AddObserver(this, Notices.PositionSpriteLayer);
    }

    private void Order(int order)
    {
        foreach (var part in sprite) part.SortingOrder = order;
    }
}
