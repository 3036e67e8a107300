/*
 * Takes health from a stage enemy and carries it from the last blow to an inactive node.
 * restarSalud marks it dead, reports it to the counter that idSumarDerrota selects and calls
 * morir, which either swaps the body for a pooled explosion or lets it fall and blink. muerto is
 * set before the report, so later damage in the same life is not counted again.
 */
namespace Ostrana.Game;

// How a stage enemy dies, is counted and leaves.
public sealed partial class saludMalotes
{
    public const int CountedByDirector = 0;
    public const int CountedByTutorial = 2;

    private const int Blinks = 20;

    /// <summary>When set, the enemy vanishes in an explosion from the pool.</summary>
    public Node? xplosion;

    /// <summary>0 tints that explosion white.</summary>
    public int idColorExplotion;
    public int idSumarDerrota;

    /// <summary>Half the period of the blink.</summary>
    public float tiempoColor = 0.2f;
    public float rotaForceDead = 900;

    /// <summary>What blinks: 0 <see cref="sprite"/> and the model, 1 every sprite. With other values the body stays.</summary>
    public int idTipoSprites;
    public SpriteRenderer? sprite;
    public int timeToDisabled;

    private List<(SpriteRenderer Sprite, Color Color)> colorSprites = [];

    public override void restarSalud(float danho)
    {
        // With the constructor's danhoExtra of 0.5, a hit of 1 costs 1.5.
        salud -= danhoExtra + danho;
        // Death comes below 1, not at 0: health 2 less 1.5 leaves 0.5, which is fatal.
        if (salud >= 1 || muerto) return;
        muerto = true;
        if (idSumarDerrota == CountedByDirector) Instance<scennariosToDo>.Current?.sumarEnemigos();
        else if (idSumarDerrota == CountedByTutorial) Instance<tutorial>.Current?.sumarEnemigos();
        morir();
    }

    public void asesinar()
    {
        // Goes through restarSalud so that the kill is counted, which a direct call to morir would
        // not do.
        if (IsRunning) restarSalud(1000);
    }

    /// <summary>Dies without being counted.</summary>
    public void morir()
    {
        muerto = true;
        avatido?.muerto = true;
        Node.Tag = Node.NoTag;
        if (idMuerte == 0) animator.SetBool(Params.Muerto, true);
        if (xplosion is not null) Explode();
        else Fall();
        follow?.repath();
    }

    private void Explode()
    {
        Node.Active = false;
        // The enemy has already been switched off, so it vanishes even when the pool has no
        // explosion to lend.
        if (poolObjectEnemies.poolEnemies.GetXplotionsEnemy() is not { } blast) return;
        blast.Rotation = Node.Rotation;
        if (idColorExplotion == 0) blast.Get<Renderer>()?.Color = Color.White;
        blast.ShowAt(Node.Position);
    }

    private void Fall()
    {
        Cancel(normalizar);
        Cancel(normalidad);
        // A body that is jumping or already rising at 1 or more keeps its own motion; otherwise
        // the old speed is dropped for a throw backwards.
        if (cuerpo.Velocity.Y < 1 && idStrongTaunt != Jumping)
        {
            Halt();
            Impulse(Backwards, FY, Scatter());
        }

        KnockDown();
        sonidoAsig();
        if (PlayerIsTransformed && !IsFlyer)
        {
            Impulse(0, 1);
            StartRoutine(DeathSpin.Of(Node, rotaForceDead, steps: 30));
        }

        if (idTipoSprites is not (0 or 1)) return;
        List<SpriteRenderer> blinking = idTipoSprites == 1 ? Node.GetAllInChildren<SpriteRenderer>() : sprite is null ? [] : [sprite];
        // The colours are stored because blinking overwrites them with Clear.
        colorSprites = blinking.ConvertAll(part => (part, part.Color));
        Every(3, tiempoColor * 2, colorOff);
        // Runs half a period behind colorOff: at 0.2 the body hides at 3.0 and 3.4 seconds and
        // shows at 3.2 and 3.6. The twentieth showing, at about 10.8, removes it.
        Every(3 + tiempoColor, tiempoColor * 2, colorOn);
    }

    private void colorOff() => ShowBody(false);

    private void colorOn()
    {
        ShowBody(true);
        if (++timeToDisabled >= Blinks) Node.Active = false;
    }

    private void ShowBody(bool shown)
    {
        foreach (var (part, color) in colorSprites) part.Color = shown ? color : Color.Clear;
        if (idTipoSprites != 0) return;
        mainBody?.Active = shown;
        partesToHide3?.Active = shown;
    }
}
