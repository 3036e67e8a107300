/*
 * Carries the run from the panels' choices to the loading of the next fight. seleccionarTorre
 * starts the glide, a timer turns it into the descent, and the descent shows player1 and stores
 * where it and the camera stand. The icon's role climbs to tope, and Arrive then disables the
 * component, whose OnDisable picks the rival and opens the fight. Positions and heights are kept
 * in Run, from which ComeBack and StartClimb restore them for the next fight.
 */
namespace Ostrana.Game;

// What each role does by frame: the camera glides to the tower and sinks to its foot, then the icon climbs to the next rival.
public sealed partial class arcadeFunctions
{
    /// <summary>Roster rivals (1) or generated ones (0); the difficulty panel comes next.</summary>
    public void seleccionTipoEnemigo(int id)
    {
        if (id == 1)
        {
            tipoEnemigoPanel?.Active = false;
            dificultad?.Active = true;
            // Generated ids have overwritten the tower lists, so going back to roster rivals takes
            // a full reset, which deals them again.
            if (App.randomEnemyCretor) Run.resetearValores();
        }
        else if (id == 0)
        {
            if (dificultad?.GetInParents<Animator>() is { } opening)
            {
                opening.Enabled = false;
                opening.Enabled = true;
            }

            tipoEnemigoPanel?.Active = false;
            dificultad?.Active = true;
            App.randomEnemieGen();
            App.randomEnemyCretor = true;
            Run.torresPersonajesAleatorios();
            // Posted last because torres shows the generated icon only while randomEnemyCretor is
            // true.
            NotificationCenter.PostNotification(this, Notices.Torres);
        }
    }

    /// <summary>0 normal, 1 hard; the choice allows flight.</summary>
    public void seleccionDificultad(int id)
    {
        Run.idDificultad = id;
        dificultad?.Active = false;
        App.volar = true;
        volarPanel?.Active = false;
    }

    public void seleccionModoVolar(int id)
    {
        // The loading screen decides the fight from the standing choice, which this answer must become to hold.
        if (id is 0 or 1) (App.volar, App.denyFly) = (id == 0, id == 1);
        volarPanel?.Active = false;
    }

    public void asignarTorre(int id)
    {
        // Another id keeps the earlier choice; mundoSeleccionado later also indexes the boss in
        // OnDisable.
        if (id is < 0 or > 3) return;
        Run.mainTorre = Run.Towers[id];
        App.mundoSeleccionado = id;
    }

    /// <summary>Picks the tower to glide to; once a run is under way the towers take no more picks.</summary>
    public void seleccionarTorre(Node tower)
    {
        if (Run.torreSeleccionada) return;
        LockTowers();
        target = tower;
        Node.Active = true;
        idFunction = Glide;
        Run.torreSeleccionada = true;
        titulo?.Active = false;
        // The glide ends after two seconds, whether or not the camera has reached the tower.
        After(2, cambiaTorCase3);
    }

    public void asignarPositionPlayer1(float x) => player1?.X = x;

    public void cargarEscena(string name) => World.Scenes.Open(name);

    public void VolverCharacterSelectScreen(string name) => World.Scenes.Open(name);

    /// <summary>Back from a won fight: the camera and the icon stand where they stopped.</summary>
    private void ComeBack()
    {
        if (MainCamera is { } camera)
        {
            camera.OrthographicSize = topeCamara;
            camera.Node.Position = Run.camaraPosition with { Y = FootHeight };
        }

        if (player1 is not null)
        {
            player1.Position = Run.playerCaja with { Y = player1.Y };
            player1.Active = true;
        }

        dificultad?.Active = false;
        tipoEnemigoPanel?.Active = false;
        volarPanel?.Active = false;
    }

    private void StartClimb()
    {
        titulo?.Active = false;
        retrato?.Sprite = App.personajeCreatedTest ? instanciarObjects.extraWarriors.createdWarriorIcon : Run.retratos[App.idCharacter];
        if (Run.times != 0) Node.Position = Run.playerCaja;
        // Run.tope starts at -4, so the first climb ends at -2 and the second at 0; running this
        // twice for one fight would raise the icon two steps.
        Run.tope += 2;
        tope = Run.tope;
        After(1, activar);
        if (Run.times > 2) camaraFollow = true;
    }

    private void GlideOn()
    {
        if (MainCamera is not { } camera || target is null || trans is null) return;
        camera.OrthographicSize = camera.OrthographicSize > topeCamara ? camera.OrthographicSize - (velocidad * Time.Delta) : topeCamara;
        // Taking the target's Z leaves depth out of the distance. From 4 units away interpVelocity
        // is 20, so a 0.02 second frame moves 0.4 and the glide slows as it nears.
        var toward = target.Position - trans.Position with { Z = target.Z };
        interpVelocity = 5 * toward.Length();
        // Normalizing a zero vector would give NaN, hence the test.
        targetPos = trans.Position + (toward == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(toward) * interpVelocity * Time.Delta);
        trans.Position = Numbers.Lerp(trans.Position, targetPos + offset, Numbers.Clamp01(velocidad2));
    }

    private void SinkOn()
    {
        if (MainCamera is not { } camera) return;
        if (camera.Node.Y > FootHeight)
        {
            // The step starts from trans, so the descent adds up only while trans moves with the
            // camera.
            if (trans is not null) camera.Node.Position = trans.Position - new Vector3(0, velocidad * Time.Delta, 0);
            return;
        }

        player1?.Active = true;
        Run.camaraPosition = camera.Node.Position with { Y = FootHeight };
        if (player1 is not null) Run.playerCaja = player1.Position;
    }

    private void ClimbOn()
    {
        if (activado)
        {
            if (Node.Y < tope)
            {
                Node.Y += 2 * velocidad * Time.Delta;
            }
            else
            {
                // A frame's step can overshoot, so the height is pinned to tope before it is saved
                // as the next climb's start.
                Node.Y = tope;
                Run.playerCaja = Node.Position;
                if (!desactivar) Arrive();
            }
        }

        if (camaraFollow && MainCamera is { } camera) camera.Node.Y = Node.Y;
    }

    private void Arrive()
    {
        // ClimbOn keeps reaching this point until the component is disabled, so the flag lets the
        // arrival run once. activado stays true, since OnDisable starts the fight only then.
        desactivar = true;
        resplandor?.Active = true;
        MainCamera?.Node.Get<AudioSource>()?.Stop();
        Node.Get<AudioSource>()?.Play();
        After(0.3f, apagarRes);
        After(1.6f, desactivarScript);
    }
}
