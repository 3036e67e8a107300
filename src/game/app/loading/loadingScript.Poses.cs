/*
 * Spawns the pose figures at the presentation's anchors and fades its lights in. OnStart calls
 * crearWarriorsVs in tower and tournament runs outside the tutorial, and cargarLightsFun 1.2
 * seconds later. In a tag battle the partners follow after a short delay. The fade shares alphaV
 * with cargarSegundoPlano, which can finish it early.
 */
namespace Ostrana.Game;

// The fighters posing on the presentation, and the lights behind them.
public sealed partial class loadingScript
{
    public void crearWarriorsVs()
    {
        var run = arcadeMode.arcade;
        Pose(App.idCharacter, warrior1);
        Pose(run.idEnemie, warrior2);
        if (!App.tagBattle) return;
        run.agregarENemigoTag();
        After(0.35f, crearTagWarriors);
    }

    public void crearTagWarriors()
    {
        var run = arcadeMode.arcade;
        // The anchors must move before Pose reads them. Main 19 raises partner 5, main 6 does not,
        // and partner 19 is never raised.
        if (RaisesPartner(App.idCharacter, App.idChar2)) warrior1Tag.Y += 1;
        if (RaisesPartner(run.idEnemie, run.idEnemie2)) warrior2Tag.Y += 1;
        Pose(App.idChar2, warrior1Tag);
        Pose(run.idEnemie2, warrior2Tag);
        foreach (var shadow in sombras) shadow.Active = true;
    }

    public void cargarLightsFun() => StartRoutine(aclararLights());

    /// <summary>A partner stands a step higher behind the tall fighters, so both can be seen.</summary>
    private static bool RaisesPartner(int main, int partner) =>
        main is 5 or 6 or 11 or 12 or 14 or 17 or 18 or 19 && partner != 19 && (partner != 5 || main == 19);

    private void Pose(int fighter, Node anchor) =>
        instanciarObjects.extraWarriors.PoseOf(PersonajeId.PoseOf(fighter, idRandomPoses)).Spawn(anchor.Position, anchor.Rotation);

    private IEnumerable<Wait> aclararLights()
    {
        while (ligh1.Color.A < 1)
        {
            yield return Wait.Seconds(0.1f);
            // From an alphaV of 0 this takes ten steps, about a second.
            SetLights(alphaV += 0.1f);
        }
    }
}
