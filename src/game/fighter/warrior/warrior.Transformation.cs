namespace Ostrana.Game;

// Asking for a transformation.
public sealed partial class warrior
{
    /// <summary>The ki burst's template; once the fighter has started, its own copy.</summary>
    public Node? superKi;

    /// <summary>1 when the transformation is only an attack.</summary>
    public int idTipoTransformation;

    /// <summary>1 when the new look is kept until the next full meter releases an attack.</summary>
    public int idMantenerTrans;

    /// <summary>Which of the kept looks a created fighter takes.</summary>
    public int idTransformEdit;

    /// <summary>Transforming does not make the opponent take more damage.</summary>
    public bool CancelDanhoExtra;

    /// <summary>The transformation's attack is made just above the ground, on the spot, or at a fixed height; else two units up.</summary>
    public bool manterPosSuelo;
    public bool manenerPosY;
    public bool fijarPosY;

    /// <summary>In the act of transforming: immune, and barred from most actions.</summary>
    public bool transformation;

    public void Transformar()
    {
        if (!MayTransform()) return;
        transWar.Enabled = true;
        if (idPlayer2 == Side.Player) healthBar.healthB.trandBtnImg.Color = healthBar.healthB.colorOff;
        if (CancelDanhoExtra || (idPlayer2 == Side.Player && !arcadeMode.arcade.torreSeleccionada)) return;
        Side.Fighter(1 - idPlayer2)?.salud.danhoExtra = idMantenerTrans != 0 ? 0.2f : 0.5f;
    }

    public void DesactivarTrans() => transWar.desactivarTrans();

    public void activarSuperKi() => superKi?.ShowAt(Node.Position);

    public void posChangeSpecialKi() => Node.Y = fijarPosY ? 3 : Node.Y + 2;

    /// <summary>Lets the next hit through, a moment from now, although the fighter is transforming.</summary>
    public void activarInivirInmortalidad() => After(0.45f, inivir);

    public void desactivarTransformation() => After(0.45f, transformationFalse);

    private bool MayTransform() =>
        superKi is { World: not null, Active: false } && !transWar.Enabled && ensuelo && docombo.nume == DashState.Idle
        && !choque && !salud.golpeado && !kameha && !poder && !ki && !InBeamClip && !condicionsToDenegar();

    private void MakeKiBurst()
    {
        if (superKi is null) return;
        superKi = OwnCopy(superKi).Spawn(Node.Position, Quaternion.Identity);
        superKi.Require<specialKi>().Serve(this);
    }

    private void inivir() => salud.inivirInmortalidad = true;

    private void transformationFalse() => transformation = false;
}
