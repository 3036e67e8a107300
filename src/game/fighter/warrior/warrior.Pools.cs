namespace Ostrana.Game;

// The powers, dust and after-images that the fighter keeps ready. Each pool grows from a copy of the template that has
// already been given this fighter's side, tags and colours, so a copy made late in a fight is just like the first ones.
public sealed partial class warrior
{
    private const int Blasts = 8;
    private const int DashDust = 2;
    private const int AfterImages = 6;

    /// <summary>The ki blast.</summary>
    public Node power = null!;

    /// <summary>The beam, and the second and third that some clips fire.</summary>
    public Node kamePower = null!;
    public Node? kamePower2;
    public Node? kamePower3;
    public int cantidadKamehas = 2;

    /// <summary>A <see cref="BeamTagging"/>: how the beam hurts another fighter.</summary>
    public int idAsignacionTipoPoderVS;

    /// <summary>The hit box of a beam that begins with a body rush.</summary>
    public comboCollider? comb;
    public Node? dashPolvo;

    /// <summary>The after-image.</summary>
    public Node? shadow;
    public Color shadowColor = Color.White;
    public Color colorTrans = Color.White;
    public bool willGrow = true;

    private bool afterImagesTransformed;

    public Pool poderes { get; private set; } = new(null);

    public Pool kamehas { get; private set; } = new(null);

    /// <summary>Made even without a second beam, empty then.</summary>
    public Pool kamehas2 { get; private set; } = new(null);

    /// <summary>Only for fighters with a third beam.</summary>
    public Pool? kamehas3 { get; private set; }

    public Pool? polvos { get; private set; }

    public Pool? sombraList { get; private set; }

    public Node? getPowers() => poderes.Take(willGrow);

    public Node? getKamehas() => kamehas.Take(willGrow);

    public Node? getKamehas2() => kamehas2.Take(willGrow);

    public Node? getKamehas3() => kamehas3?.Take(willGrow);

    public Node? getpolvos() => polvos?.Take(willGrow);

    public Node? getSombra() => sombraList?.Take(willGrow);

    /// <summary>Leaves a frozen, fading copy of the figure behind.</summary>
    public void crearSombra()
    {
        if (getSombra() is not { } image) return;
        image.Get<IAfterImage>()?.Freeze(Node, afterImagesTransformed ? colorTrans : shadowColor);
        image.Active = true;
    }

    /// <summary>0 gives the after-images the transformed colour, 1 their own again.</summary>
    public void changeStelasColor(int id) => afterImagesTransformed = id == 0;

    public void crearShadow() => docombo.getPolvs();

    public void crearShadow2() => docombo.getPolvs2();

    // A scene without the shared pools raises no landing dust.
    public void getHardPolvos() => Instance<poolObject>.Current?.gethardPolvos()?.ShowAt(Node.Position);

    /// <summary>Made when the fighter starts, once its side is known.</summary>
    public void MakePools()
    {
        poderes = new Pool(OwnBlast(power)).Fill(Blasts);
        kamehas = new Pool(OwnBeam(kamePower, FirstBeamSides)).Fill(cantidadKamehas);
        kamehas2 = new Pool(kamePower2 is null ? null : OwnBeam(kamePower2, SecondBeamSides)).Fill(cantidadKamehas);
        if (kamePower3 is not null) kamehas3 = new Pool(OwnBeam(kamePower3, ThirdBeamSides)).Fill(cantidadKamehas);
        polvos = Pool.Of(dashPolvo, DashDust);
        sombraList = Pool.Of(shadow, AfterImages);
        if (InVersus && !player1 && idAsignacionTipoPoderVS == BeamTagging.AfterRush && comb is not null)
            (comb.tagName, comb.Node.Tag) = (Tags.Player, Tags.Cenemigo);
    }

    private Node OwnCopy(Node template)
    {
        var own = template.Copy();
        own.Active = false;
        foreach (var node in own.Tree())
        {
            if (node.Layer == Layers.PlayerAttack) node.Layer = Side.AttackLayer(idPlayer2);
            node.Get<poder>()?.Owner = this;
        }

        return own;
    }

    private Node OwnBlast(Node template)
    {
        var own = OwnCopy(template);
        if (!InVersus || own.Get<poder>() is not { } blast) return own;
        own.Tag = Side.LightTag(idPlayer2);
        blast.miniPoderColision = Side.LightTag(1 - idPlayer2);
        if (player1) return own;
        (blast.miniPoderEnemiColision, blast.nume) = (Tags.Player, PowerKind.AimedAtPlayer);
        return own;
    }

    private Node OwnBeam(Node template, Action<Node, poder?> sides)
    {
        var own = OwnCopy(template);
        if (InVersus) sides(own, own.Get<poder>()?.hijo?.Get<poder>());
        if (idBigPowerEdit == 1) own.Get<poder>()?.asignarColorKames(bigPowerColr);
        return own;
    }

    private void FirstBeamSides(Node beam, poder? head)
    {
        switch (idAsignacionTipoPoderVS)
        {
            case BeamTagging.BigPower or BeamTagging.AfterRush when !player1:
                AimHeadAtPlayer1(head, Tags.BadBigPower)?.namepoderEnemigo = Tags.Kame;
                break;
            case BeamTagging.BigPower:
                head?.idVersusMode = 1;
                break;
            case BeamTagging.Orbs:
                beam.Tag = player1 ? Tags.Pico : Tags.Cenemigo2;
                if (beam.Get<specialPower>() is not { } orb) break;
                orb.tagVersusMode = beam.Tag;
                if (!player1) orb.cambiarTopesY();
                break;
            case BeamTagging.Blow when player1:
                head?.Node.Tag = Tags.Combo;
                head?.idVersusMode = 1;
                break;
            case BeamTagging.Blow:
                AimHeadAtPlayer1(head, Tags.Cenemigo2);
                break;
        }
    }

    private void SecondBeamSides(Node beam, poder? head)
    {
        if (idAsignacionTipoPoderVS != BeamTagging.Blow) return;
        if (player1)
        {
            head?.idVersusMode = 1;
            return;
        }

        beam.Get<poder>()?.cambiarTag();
        AimHeadAtPlayer1(head, tag: null);
    }

    private void ThirdBeamSides(Node beam, poder? head)
    {
        if (!player1) AimHeadAtPlayer1(head, Tags.BadBigPower)?.namepoderEnemigo = Tags.Kame;
        head?.idVersusMode = 1;
    }

    /// <summary>Makes a beam head the rival's: it aims at player 1, turns its fighter to face it, and owns the duel.</summary>
    private static poder? AimHeadAtPlayer1(poder? head, string? tag)
    {
        if (head is null) return null;
        (head.boss, head.idRotacionY, head.idVersusMode) = (true, 2, 1);
        if (tag is not null) head.Node.Tag = tag;
        return head;
    }
}

/// <summary>A see-through copy of a fighter that fades by itself.</summary>
public interface IAfterImage
{
    void Freeze(Node fighter, Color color);
}
