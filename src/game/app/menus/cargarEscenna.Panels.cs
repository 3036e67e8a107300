namespace Ostrana.Game;

// The mode and difficulty panels, with the best survival score.
public sealed partial class cargarEscenna
{
    /// <summary>Survival opens on the difficulty choice once hard mode is unlocked; before the tutorial it asks for that first.</summary>
    public void abrirObjeto()
    {
        if (!App.tutorial)
        {
            Click();
            panelAlertTuto?.Active = true;
            return;
        }

        if (App.hardMode) selectDificultPanel?.Active = true;
        else objeto?.Active = true;
        cargarMaxScore();
    }

    public void abrirPanelSurvival()
    {
        Click();
        selectDificultPanel?.Active = false;
        objeto?.Active = true;
        cargarMaxScore();
        if (txrDificultMode is null) return;
        var spanish = App.idioma != Language.English;
        txrDificultMode.Text = App.dificultHardMode switch
        {
            Difficulty.Normal => spanish ? "modo normal" : "normal mode",
            Difficulty.Hard => spanish ? textoModoDificil : "hard mode",
            _ => txrDificultMode.Text,
        };
        txrDificultMode.Node.Active = true;
    }

    public void cargarMaxScore()
    {
        if (maxScore is null) return;
        if (App.dificultHardMode == Difficulty.Normal) maxScore.Text = $"-{App.puntuacionMaxima.ToText()}-";
        else if (App.dificultHardMode == Difficulty.Hard) maxScore.Text = $"-{App.puntuacionMaximaHard.ToText()}-";
    }
}
