namespace Ostrana.Game;

// Dressing a fighter from a created-fighter record.
public sealed partial class warrior
{
    private const int OwnStyle = 999;

    /// <summary>1 once the fighter wears a created look.</summary>
    public int idTipoCreate;
    public Controller? GirlController;

    /// <summary>The head that a swelling transformation shows.</summary>
    public Node? deamonHead;
    public Trail[] extremidadesTrails = [];
    public ParticleSystem[] specialMovsPartis = [];

    // A created fighter's energy colours, each with a 1 beside it when it is in use.
    public Color mainColorKi;
    public Color basicPowerColr;
    public Color bigPowerColr;
    public int idMainColorKi;
    public int idBasicPowerEdit;
    public int idBigPowerEdit;

    public void crearWarriorCreated1() =>
        cambiarApirience(App.warrior1EditSelected, true, App.player1Edit[0], App.idCharacter, false, false, false, false);

    public void crearWarriorCreated2() =>
        cambiarApirience(App.warrior2EditSelected, false, App.player1Edit[1], App.idChar2, false, false, false, false);

    public void crearEnemieCreated1() =>
        cambiarApirience(App.enemie1EditSelected, true, App.player2Edit[0], arcadeMode.arcade.idEnemie, true, true, true, false);

    public void crearEnemieCreated2() =>
        cambiarApirience(App.enemie2EditSelected, false, App.player2Edit[1], arcadeMode.arcade.idEnemie2, true, true, false, true);

    /// <summary>Takes over one of the fight's outfit models, and the size, colours and moves that the record asks for.</summary>
    /// <param name="idTagpos">The creator slot that the model dresses from.</param>
    /// <param name="idWarriorToBlade">The roster id of the fighting style.</param>
    /// <param name="denegarKiColrs">Draw the energy colours at random.</param>
    /// <param name="tipoPlayer">The fighter is on the rival side.</param>
    public void cambiarApirience(
        int[] warriorEditStected, bool mainWarrior, int idTagpos, int idWarriorToBlade,
        bool denegarKiColrs, bool tipoPlayer, bool enemyRandom, bool enemtRandomPos2)
    {
        var record = new Record(FighterRecord.OrNew(warriorEditStected));
        if (record.IsFemale && GirlController is not null) animator.Controller = GirlController;
        var model = Hub.personajesCreated[(tipoPlayer ? 4 : 0) + (record.IsFemale ? 2 : 0) + (mainWarrior ? 0 : 1)];
        model.establecerTrailsExtremidades(this);
        if (denegarKiColrs) TakeEnergyColors(EnergyColors.Draw(), EnergyColors.Draw(), EnergyColors.Draw());
        else if (App.KiPowersColorEstado[idTagpos] == 1) TakeEnergyColors(record.AuraColor, record.BlastColor, record.BeamColor);

        model.personajeEnemyRandom2 |= enemtRandomPos2;
        model.personajeRandom |= enemyRandom;
        Arm(model, idWarriorToBlade, record);
        model.warriorTag = idTagpos;
        cambiarApariencia(model.partesToReplace[0], model.partesToReplace[1], model.partesToReplace[2]);
        animator.Rebind();
        idTipoCreate = 1;
        if (record.Size is >= 0 and <= 4) scalaEdit += (record.Size - 2) * 0.1f;
        scalaX = scalaEdit;

        if (CrearKameEdit) TakeBeam(record.Beam);
        if (specialPowersEdit) TakeMoves(record, model);
        asignarValoresfightinStyleEdited();
        animator.Advance(0);
    }

    /// <summary>Puts a model's upper and lower body in the place of the fighter's own.</summary>
    public void cambiarApariencia(Node torzo, Node piernas, Node mainTransCreates)
    {
        var figure = Node.FindDeep(NodeNames.Figure)!;
        Retire(NodeNames.UpperBody, "oldUp");
        Retire(NodeNames.LowerBody, "oldDown");
        mainTransCreates.SetParent(Node);
        mainTransCreates.Active = true;
        torzo.SetParent(figure, keepWorldPose: false);
        piernas.SetParent(figure, keepWorldPose: false);
        mainTransCreates.Active = false;
        animator.Enabled = true;

        void Retire(string name, string newName)
        {
            if (figure.FindDeep(name) is { } old) (old.Name, old.Active) = (newName, false);
        }
    }

    public void asignarColorKi(int id) => mainColorKi = EnergyColors.Of(id) ?? mainColorKi;

    public void asignarColorBasicPow(int id) => basicPowerColr = EnergyColors.Of(id) ?? basicPowerColr;

    public void asignarColorBigPow(int id) => bigPowerColr = EnergyColors.Of(id) ?? bigPowerColr;

    /// <summary>Recolours the aura, the special moves' effects and the limbs' trails.</summary>
    public void asignarColorKis(Color color)
    {
        kis[0].Node.Particles().Tint(color);
        specialMovsPartis.Tint(color);
        foreach (var trail in extremidadesTrails) trail.Tint(color);
    }

    // The pools depend on the record, so the fighter is kept from starting until its melee component switches it on.
    private void ScheduleCreatedLook()
    {
        // Only a tag battle has partners; a lone fighter may start anywhere on its side.
        var partner = App.tagBattle && (player1 ? Node.X < -0.6f : Node.X > 3.6f);
        var created = player1 ? (partner ? App.personajeCreatedTest2 : App.personajeCreatedTest) : App.randomEnemyCretor;
        if (!created) return;
        After(0.2f, player1 ? (partner ? crearWarriorCreated2 : crearWarriorCreated1) : partner ? crearEnemieCreated2 : crearEnemieCreated1);
        animator.Enabled = Enabled = false;
        hitDistance += 0.1f;
    }

    private void TakeEnergyColors(int aura, int blasts, int beams)
    {
        asignarColorKi(aura);
        asignarColorBasicPow(blasts);
        asignarColorBigPow(beams);
        (idMainColorKi, idBasicPowerEdit, idBigPowerEdit) = (Math.Sign(aura), Math.Sign(blasts), Math.Sign(beams));
        if (aura != 0) asignarColorKis(mainColorKi);
    }

    private void Arm(outfit model, int style, Record record)
    {
        var own = style == OwnStyle;
        if (style == 4 || (own && record.ComboStyle == ComboStyles.Sabre)) model.activarSpecialWeapon(0);
        if (style == 16) model.activarSpecialWeapon(1);
        if (own && record.ComboStyle == ComboStyles.Claws) model.activarSpecialWeapon(3);
        if (own && record.ComboStyle == ComboStyles.LongSword) model.activarSpecialWeapon(4);
        if (own && record.SuperSpecial == 15) model.activarSpecialWeapon(2);
        if (own || style is 9 or 15) model.asignarCabezaDeamon(this);
    }

    /// <summary>The slots of a created-fighter record that matter in a fight.</summary>
    private readonly record struct Record(int[] Slots)
    {
        public int Size => Slots[13];

        public bool IsFemale => Slots[15] == 1;

        public int AuraColor => Slots[16];

        public int BlastColor => Slots[17];

        public int BeamColor => Slots[18];

        public int ComboStyle => Slots[19];

        public int Beam => Slots[20];

        public int SuperSpecial => Slots[21];

        public int KiPose => Slots[22];

        public int Stance => Slots[23];

        public (int, int, int) SpecialMoves => (Slots[24], Slots[25], Slots[26]) is not (0, 0, 0) and var chosen ? chosen : (2, 3, 1);
    }
}
