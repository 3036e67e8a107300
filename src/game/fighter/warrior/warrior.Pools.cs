namespace Ostrana.Game;

// The powers and after-images that the fighter keeps ready. Each pool grows from a copy of the template that has already
// been given this fighter's side and colours, so a late copy is just like an early one.
public sealed partial class warrior
{
    private const int Blasts = 8;
    private const int AfterImages = 6;

    /// <summary>The ki blast.</summary>
    public Node power = null!;

    /// <summary>The beam, and the second and third that some clips fire.</summary>
    public Node kamePower = null!;
    public Node? kamePower2;
    public Node? kamePower3;
    public int cantidadKamehas = 2;
    public int idAsignacionTipoPoderVS;

    /// <summary>The hit box of a beam that begins with a body rush.</summary>
    public comboCollider? comb;

    /// <summary>The after-image.</summary>
    public Node? shadow;
    public Color shadowColor = Color.White;
    public Color colorTrans = Color.White;
    public bool willGrow = true;

    private bool afterImagesTransformed;

    public Pool poderes { get; private set; } = new(null);

    public Pool kamehas { get; private set; } = new(null);

    public Pool? kamehas2 { get; private set; }

    public Pool? kamehas3 { get; private set; }

    public Pool? sombraList { get; private set; }

    /// <summary>Leaves a frozen, fading copy of the figure behind.</summary>
    public void crearSombra()
    {
        if (sombraList?.Take(willGrow) is not { } image) return;
        image.Get<IAfterImage>()?.Freeze(Node, afterImagesTransformed ? colorTrans : shadowColor);
        image.Active = true;
    }

    /// <summary>0 gives the after-images the transformed colour, 1 their own again.</summary>
    public void changeStelasColor(int id) => afterImagesTransformed = id == 0;

    public void crearShadow() => docombo.getPolvs();

    public void crearShadow2() => docombo.getPolvs2();

    public void getHardPolvos() => poolObject.Current.gethardPolvos()?.ShowAt(Node.Position);

    /// <summary>A template of a small projectile that belongs to this fighter's side.</summary>
    public Node OwnBlast(Node template)
    {
        var own = OwnCopy(template);
        var blast = own.Require<poder>();
        if (!InVersus) return own;
        var strong = own.Tag == Tags.ComboStrong;
        own.Tag = strong ? Side.StrongTag(idPlayer2) : Side.LightTag(idPlayer2);
        blast.miniPoderColision = Side.LightTag(1 - idPlayer2);
        blast.miniPoderEnemiColision = Side.VictimTag(idPlayer2);
        if (!player1) (blast.nume, blast.namepoderEnemigo) = (Game.poder.AimedAtPlayer, Tags.Kame);
        return own;
    }

    private void MakePools()
    {
        poderes = new Pool(OwnBlast(power)).Fill(Blasts);
        kamehas = new Pool(OwnBeam(kamePower, idAsignacionTipoPoderVS)).Fill(cantidadKamehas);
        if (kamePower2 is not null) kamehas2 = new Pool(OwnSecondBeam(kamePower2)).Fill(cantidadKamehas);
        if (kamePower3 is not null) kamehas3 = new Pool(OwnBeam(kamePower3, BeamTagging.BigPower)).Fill(cantidadKamehas);
        sombraList = Pool.Of(shadow, AfterImages);
        if (player1 || idAsignacionTipoPoderVS != BeamTagging.AfterRush || comb is null) return;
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

    private Node OwnBeam(Node template, int tagging)
    {
        var own = OwnCopy(template);
        if (idBigPowerEdit == 1) own.Get<poder>()?.asignarColorKames(bigPowerColr);
        if (!InVersus) return own;

        if (tagging == BeamTagging.Orbs && own.Get<specialPower>() is { } orb)
        {
            own.Tag = orb.tagVersusMode = player1 ? Tags.Pico : Tags.Cenemigo2;
            if (!player1) orb.cambiarTopesY();
        }
        else if (own.Get<poder>()?.hijo?.Get<poder>() is { } head)
        {
            head.idVersusMode = 1;
            if (!player1) head.BecomeRivals();
            if (tagging == BeamTagging.Blow) head.Node.Tag = player1 ? Tags.Combo : Tags.Cenemigo2;
        }

        return own;
    }

    private Node OwnSecondBeam(Node template)
    {
        var own = OwnBeam(template, BeamTagging.BigPower);
        if (!player1 && idAsignacionTipoPoderVS == BeamTagging.Blow) own.Get<poder>()?.cambiarTag();
        return own;
    }
}

/// <summary>A see-through copy of a fighter that fades by itself.</summary>
public interface IAfterImage
{
    void Freeze(Node fighter, Color color);
}
