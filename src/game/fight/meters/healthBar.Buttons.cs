/*
 * Keeps the on-screen buttons in step with the fighter's ki and lays them out when the fight
 * starts. The blast, beam and spear buttons go by index 0 to 2, and idLlenarPowers both counts the
 * lit ones and names the next to light. Filling ki raises that count by at most one per call,
 * while vaciarBtns brings it back down. SetUpButtons has to run before activarTapBtn(2), since it
 * saves the pictures that are put back there.
 */
namespace Ostrana.Game;

// The on-screen buttons: where they lie, which are lit, and which one pulses to be mashed.
public sealed partial class healthBar
{
    /// <summary>
    /// PowerButton and CanAfford send each index past 1 to the spear, so a fourth button needs its
    /// own arm in both.
    /// </summary>
    private const int PowerButtons = 3;

    public Button btnTransformation = null!;
    public Node kameButon = null!;
    public Node atackBtn = null!;
    public Image poderImg = null!;
    public Image kameImg = null!;
    public Image spearBtnImg = null!;
    public Image trandBtnImg = null!;
    public Image shieldBtn = null!;
    public Color colorOn = Color.White;
    public Color colorOff = Color.Grey;

    /// <summary>How many of the blast, beam and spear buttons are lit.</summary>
    public int idLlenarPowers;

    private Picture? btnkame, btnGolpe;

    protected override float FilledTrans => 100;

    /// <summary>Shows the ki, and lights at most one more button.</summary>
    public override void llenarKi(float cank, float KiSuma)
    {
        base.llenarKi(cank, KiSuma);
        if (idLlenarPowers < PowerButtons && CanAfford(idLlenarPowers)) Light(PowerButton(idLlenarPowers++), true);
    }

    public override void vaciarKi(float canti)
    {
        if (idTuto == 0) base.vaciarKi(canti);
    }

    /// <summary>
    /// Takes the cost straight from KiSum, so idTuto has no say here as it has in vaciarKi. The lit
    /// buttons are left to vaciarBtns.
    /// </summary>
    public void vaciarKiPowers(int cant)
    {
        if (KiSum > MaxKi) return;
        KiSum -= cant;
        DrawKi();
    }

    /// <summary>Dims the buttons that the ki no longer pays for.</summary>
    public void vaciarBtns()
    {
        // Going from the spear down leaves the count at the lowest button that is too dear. With
        // ki for the blast alone, 2 and 1 go dark, 0 is skipped and idLlenarPowers ends at 1.
        for (var power = PowerButtons - 1; power >= 0; power--)
        {
            if (CanAfford(power)) continue;
            Light(PowerButton(power), false);
            idLlenarPowers = power;
        }
    }

    public override void establecerKiTagBattle(float KiSuma)
    {
        base.establecerKiTagBattle(KiSuma);
        // llenarKi lights only one button per call, so all three are lit first and vaciarBtns then
        // dims what this ki cannot pay for.
        idLlenarPowers = PowerButtons;
        for (var power = 0; power < PowerButtons; power++) Light(PowerButton(power), true);
        vaciarBtns();
    }

    public void estadoBtnKame() => Light(kameImg, KiSum >= Fighter.kiForKame);

    public void btnShieldFunc(int id)
    {
        if (id is 0 or 1) Light(shieldBtn, id == 1);
    }

    /// <summary>0 pulses the beam button, 1 the attack button, 2 stops both.</summary>
    public void activarTapBtn(int i)
    {
        if (i is 0 or 1) (i == 0 ? kameButon : atackBtn).Get<Animator>()?.Enabled = true;
        if (i != 2) return;
        Calm(kameButon, btnkame);
        Calm(atackBtn, btnGolpe);
        Light(atackBtn.Require<Image>(), true);
        estadoBtnKame();
    }

    protected override void MarkTransformationKept() => estadoJuego.estJuego.idTrans = KeptTransformation;

    protected override void OnTransReady(bool ready)
    {
        LightTransformation(ready);
        if (!ready && arcadeMode.arcade.torreSeleccionada) Instance<player2Manipulator>.Current?.warior?.salud.danhoExtra = 0;
    }

    private static void Calm(Node button, Picture? face)
    {
        button.Get<Animator>()?.Enabled = false;
        button.Require<Image>().Sprite = face;
    }

    private Image PowerButton(int power) => power switch { 0 => poderImg, 1 => kameImg, _ => spearBtnImg };

    /// <summary>
    /// The spear asks for one ki more than the beam: with kiForKame at 50, a KiSum of 50 pays for
    /// the beam but not for the spear.
    /// </summary>
    private bool CanAfford(int power) => KiSum >= power switch { 0 => Fighter.ki4poder, 1 => Fighter.kiForKame, _ => Fighter.kiForKame + 1 };

    private void Light(Image button, bool lit) => button.Color = lit ? colorOn : colorOff;

    private void LightTransformation(bool lit)
    {
        Light(trandBtnImg, lit);
        btnTransformation.Interactable = lit;
    }

    private void SetUpButtons()
    {
        for (var power = 0; power < PowerButtons; power++) Light(PowerButton(power), false);
        (btnkame, btnGolpe) = (kameButon.Require<Image>().Sprite, atackBtn.Require<Image>().Sprite);
    }

    private void ApplySavedLayout()
    {
        if (App.FileControlSet)
        {
            ControlLayout.Place(baseStick, baseStick.LocalPosition.AsVector2(), ControlLayout.Stick, App.stickPositionX, App.stickPositionY, App.stickSize);
            ControlLayout.Place(BtnsTransform, BtnsTransform.LocalPosition.AsVector2(), ControlLayout.Cluster, App.btnsPositionX, App.btnsPositionY, App.btnsSize);
        }

        // The stick is shown with or without a saved layout, and only after it has been placed.
        baseStick.Active = true;
    }
}
