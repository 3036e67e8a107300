/*
 * Lets player 1 pick up extra stage time once per appearance. OnCreate finds the sprite only when
 * idToDo is 0, and the missing sprite is what makes OnEnable and OnPlayerEnter do nothing for a
 * decoration.
 */
namespace Ostrana.Game;

/// <summary>The clock item, which adds two minutes to the stage; or, with <see cref="idToDo"/> 1, only a decoration.</summary>
public sealed class items : PlayerZone
{
    public Renderer[] materiasToLayer = [];
    public int timeToDisable = 1;
    public int idToDo;

    /// <summary>It stays until it is taken.</summary>
    public bool desactivado;

    private SpriteRenderer? mainSprite;
    private ParticleSystem? ellip;

    protected override void OnCreate()
    {
        if (idToDo == 1) materiasToLayer.FirstOrDefault()?.SortingLayer = SortingLayers.Ki;
        if (idToDo != 0) return;
        mainSprite = Node.Require<SpriteRenderer>();
        mainSprite.SortingLayer = SortingLayers.Ki;
        ellip = Node.GetInChildren<ParticleSystem>();
        foreach (var part in materiasToLayer) part.SortingLayer = SortingLayers.Warrior;
    }

    protected override void OnEnable()
    {
        if (mainSprite is null) return;
        mainSprite.Enabled = true;
        ellip?.Play();
        if (!desactivado) After(10, Vanish);
    }

    /// <summary>
    /// Drops a pending Vanish, or an old timer could hide the item early in its next appearance.
    /// </summary>
    protected override void OnDisable() => CancelAll();

    protected override void OnPlayerEnter()
    {
        // A visible sprite means not yet taken, so entering again during the delay before Vanish
        // adds no more time.
        if (mainSprite is { Enabled: true }) startHide(mainSprite);
    }

    private void startHide(SpriteRenderer picture)
    {
        healthBar.healthB.activarCheck("time up");
        // Counted in seconds: 120 is the two minutes.
        healthBar.healthB.playTime += 120;
        picture.Enabled = false;
        ellip?.Stop();
        After(timeToDisable, Vanish);
    }

    private void Vanish() => Node.Active = false;
}
