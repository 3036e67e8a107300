/*
 * Shows the tutorial's lesson panels, driven by idAccionBtn. acciones looks the step up in
 * Lessons, writes the text in the current language, restarts the OK button's delay, reveals icon
 * and button, and then lets MoveFighters and EndPanels make the changes that belong to particular
 * steps. Clear raises idAccionBtn when an exercise is done and schedules the next panel. A step
 * without an entry only hides the cleared message.
 */
namespace Ostrana.Game;

// Each lesson's panel: its title and instruction in both languages, the icon it shows and the button it reveals.
public sealed partial class tutorialVs
{
    /// <summary>
    /// Exercise n has its lesson at step 2n + 1: ki, exercise 10, is at 21 and teleport, 14, at 29.
    /// The fifteen exercises, 0 to 14, therefore put the closing panel at 31. Adding an exercise
    /// moves this number, and Targets and Finished must change with it.
    /// </summary>
    private const int Success = 31;

    /// <summary>A lesson's panel. A null English instruction keeps the scene's text; -1 is no icon or no button.</summary>
    private sealed record Lesson(string TitleEn, string TitleEs, string? TextEn, string TextEs, int Place = -1, int Icon = -1, int Button = -1);

    /// <summary>
    /// The last three numbers of an entry index btnImgToShow, btnImgs and botones in turn.
    /// Assault's 1, 6, 6 puts icon 6 in image slot 1 and reveals button 6; teleport's 0, 6 shows
    /// the same icon in slot 0 and reveals nothing, as its button is already out.
    /// </summary>
    private static readonly Dictionary<int, Lesson> Lessons = new()
    {
        [1] = new("- jump -", "- saltar -", null, "para saltar, presiona el botón con el icono:", 0, 0, 0),
        [3] = new("- attack -", "- atacar -", "To attack, press the button with the following icon:", "para atacar, presiona el botón con el icono:", 0, 1, 1),
        [5] = new("- attack variable 1 -", "- variable de ataque 1 -", "Hold 'down button' while attacking to perform a  'strong hit'.",
            "mantén presionado 'botón abajo' mientras atacas para realizar un 'golpe fuerte'.", 1, 1),
        [7] = new("- attack variable 2 -", "- variable de ataque 2 -", "Hold 'up button' while attacking to perform an  'uppercut hit'.",
            "mantén presionado 'botón arriba' mientras atacas para realizar un 'uppercut'.", 1, 1),
        [9] = new("- special move 1 -", "- movimiento especial 1 -", "press the button with the following icon:", "presiona el botón con el siquiente icono:", 0, 2, 2),
        [11] = new("- special move 2 -", "- movimiento especial 2 -", "Hold 'left or right button' and press:.", "manten presionado 'botón izquierda o derecha' y presiona:", 0, 2, 2),
        [13] = new("- special move 3 -", "- movimiento especial 3 -", "Hold 'up or down button' and press:", "manten presionado 'botón arriba o abajo' y presiona:", 0, 2, 2),
        [15] = new("- dash -", "- dash -", "To dash, double-tap the right or left button.", "para 'dash', presiona el botón izquierdo o derecho dos veces."),
        [17] = new("- fly up -", "- subir volando -", "double-tap the up button to 'fly up'", "presiona dos veces el 'botón arriba'"),
        [19] = new("- fly down -", "- descender -", "double-tap the down button to 'fly down'", "presiona dos veces el 'botón abajo'"),
        [21] = new("- charge energy -", "- cargar energía -", "To charge energy, press and hold the button with the following icon:",
            "para 'cargar energía', mantén presionado el botón con el icono:", 1, 3, 3),
        [23] = new("- power ball -", "- bola de poder -", "when this button is activated, you can trough 'power balls'",
            "cuando este botón está activado, podrás lanzar 'bolas de poder'", 1, 4, 4),
        [25] = new("- super power -", "- super poder -", "when this button is activated, you can trough 'super power balls'",
            "cuando este botón está activado, podrás lanzar 'super poderes'", 1, 5, 5),
        [27] = new("- assault -", "- arremetida -", "when this button is activated, you can perform 'assault'", "cuando este botón está activado, podrás realizar 'arremetida'", 1, 6, 6),
        [29] = new("- teleport -", "- teleport -", "Hold 'up button' and press assoult button:", "mantén 'botón arriba' y presiona:", 0, 6),
        [Success] = new("- succes! -", "- completado -", "\ncongratulations! you have completed the tutorial.", "\nfelicitaciones! has completado exitosamente el tutorial."),
        [EarnLives] = new("- earn lifes -", "- ganar vidas -",
            "when button with this icon is activated you can earn a life. but remember, you must watch a full ad.",
            "cuando este botón está activado, puedes ganar una vida al ver un anuncio completo"),
    };

    /// <summary>The panel of the present step; an exercise's step shows nothing new.</summary>
    public void acciones()
    {
        // Comes before the lookup, so steps without a lesson also clear the message.
        panelCleared.Active = false;
        if (!Lessons.TryGetValue(idAccionBtn, out var lesson)) return;
        if (idAccionBtn >= 3)
        {
            panelImgs[0].Color = panelImgs[0].Color.WithAlpha(1);
            controls.Active = false;
        }

        MainPanel.Active = false;
        Write(lesson);
        textos[1].Node.Active = textos[2].Node.Active = true;
        textos[3].Node.Active = false;
        MainPanel.Active = true;
        // Drops a call still pending from an earlier panel, which would otherwise show OK on this
        // one before its full delay.
        Cancel(activarBtnOk);
        After(OkDelay, activarBtnOk);
        if (lesson.Place >= 0)
        {
            // Place alone is checked, so an entry that gives a Place must give an Icon too, or
            // this would index with -1.
            btnImgToShow[lesson.Place].Sprite = btnImgs[lesson.Icon];
            btnImgToShow[lesson.Place].Node.Active = true;
        }

        if (lesson.Button >= 0) botones[lesson.Button].Active = true;
        MoveFighters();
        // Goes last, because it hides image slots 0 and 1 and the text labels whatever the steps
        // above did.
        if (idAccionBtn >= Success) EndPanels();
    }

    private void Write(Lesson lesson)
    {
        // With no estadoApp, or a language other than these two, neither branch runs and the panel
        // keeps the text it had.
        var language = Instance<estadoApp>.Current?.idioma;
        if (language == Language.English)
        {
            textos[0].Text = lesson.TitleEn;
            if (lesson.TextEn is { } text) textos[1].Text = text;
        }
        else if (language == Language.Spanish)
        {
            (textos[0].Text, textos[1].Text) = (lesson.TitleEs, lesson.TextEs);
        }
    }

    private void MoveFighters()
    {
        if (idAccionBtn == 19) TeleportBoth([1.1f, 2, 0], [3.6f, 2, 180]);

        // The fly-down lesson leaves both hanging where it put them, and blasts are thrown standing: back to the floor.
        if (idAccionBtn == 23)
        {
            // The wait before landing is needed because the teleport itself leaves a fighter
            // hovering; switching gravity on at once would come too early.
            TeleportBoth([1.1f, 0.4f, 0], [3.6f, 0.4f, 180]);
            After(LandAfterTeleport, LandBoth);
        }
        if (idAccionBtn == 27)
        {
            TeleportBoth([-1, 1, 0], [3.6f, 0.4f, 180]);
            stick.Active = fondpStick.Active = false;
        }

        // Undoes the hiding done at step 27, since this lesson asks the player to hold up.
        if (idAccionBtn == 29) stick.Active = fondpStick.Active = true;
    }

    /// <summary>A teleport hovers a fighter that may fly and puts it down this long after; gravity then takes both.</summary>
    private const float LandAfterTeleport = 0.5f;

    private static void LandBoth()
    {
        // Both fighters are looked up when the delay ends, not when it was scheduled, so one that
        // is absent by then is skipped.
        Instance<warrior>.Current?.gravedadOn();
        Instance<player2Manipulator>.Current?.warior.gravedadOn();
    }

    private void TeleportBoth(float[] player, float[] rival)
    {
        (posTeleportW1, posTeleportW2) = (player, rival);
        // The message carries only this number and no coordinates, so the two position fields are
        // filled before it is sent.
        const int TutorialTeleport = 1;
        Instance<warrior>.Current?.docombo.Node.Send("teleportParametros", TutorialTeleport);
        Instance<player2Manipulator>.Current?.warior.docombo.Node.Send("teleportParametros", TutorialTeleport);
    }

    private void EndPanels()
    {
        // The earn-lives picture has one image per language: slot 3 for Spanish, slot 2 for
        // everything else.
        var earnLives = btnImgToShow[Language.IsSpanish ? 3 : 2].Node;
        if (idAccionBtn == Success)
        {
            // Only the success step sets final; the earn-lives step sets anuncios alone and shows
            // its picture.
            anuncios = final = true;
            textos[4].Text = "";
            earnLives.Active = false;
        }
        else
        {
            anuncios = true;
            earnLives.Active = true;
        }

        // Both endings drop the lesson icons and the exercise count, which have no meaning once
        // the exercises are over.
        btnImgToShow[0].Node.Active = btnImgToShow[1].Node.Active = textos[4].Node.Active = false;
    }
}
