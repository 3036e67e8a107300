namespace Ostrana.Game;

// What a hit gives to the transformation meters, and how it sounds. Both depend on whose side is transformed.
public sealed partial class saludWarrior
{
    private const int FeedsNone = 0;
    private const int FeedsRival = 1;
    private const int FeedsPlayer = 2;

    private static player2Manipulator RivalSide => player2Manipulator.player2;

    /// <summary>Fills the meter of the side that landed the hit.</summary>
    private void FillAttackersMeter()
    {
        if (idPlayer2TipoTrans == FeedsPlayer) cargarBarrTransP1();
        else if (idPlayer2TipoTrans == FeedsRival) cargarBarrTransP2();
    }

    public void cargarBarrTransP1()
    {
        if (Hub.idTrans == 1) this.Shake(0.1f);
        healthBar.healthB.llenarTrans();
    }

    public void cargarBarrTransP2()
    {
        if (RivalSide.idTransformation == 1) Hub.strongHitSounds();
        RivalSide.llenarTrans();
    }

    /// <summary>Being hit gives ki, and fills the fighter's own meter too.</summary>
    public void cargarTransFunction()
    {
        war.llenarKis(10);
        if (idPlayer2TipoTrans == FeedsPlayer) cargarBarrTransP2();
        else if (idPlayer2TipoTrans == FeedsRival) cargarBarrTransP1();
    }

    /// <summary>The sound of a normal hit.</summary>
    public void sonidoAsig()
    {
        switch (idPlayer2TipoTrans)
        {
            case FeedsPlayer: NormalSoundWhile(Hub.idTrans); break;
            case FeedsRival: NormalSoundWhile(RivalSide.idTransformation); break;
            case FeedsNone: AnyHitSound()?.PlayOnce(0.5f); break;
        }
    }

    /// <summary>The sound of a strong hit or a big power.</summary>
    public void sonidoBig()
    {
        switch (idPlayer2TipoTrans)
        {
            case FeedsNone:
                arcadeMode.arcade.asignarSonidosSpecial(specialBadGolpe);
                break;
            case FeedsRival:
                BigSoundWhile(RivalSide.idTransformation);
                break;
            case FeedsPlayer:
                BigSoundWhile(Hub.idTrans);
                // Big hits that land on the rival let the fighters trade blows again.
                Hub.sumarSameCollisions();
                break;
        }
    }

    /// <summary>A normal hit sound on the app's hit-sound player, which the fighter takes over the first time.</summary>
    public void reproduccionSonidoNormal()
    {
        if (idAudio == 0)
        {
            hitSource = App.reprod;
            idAudio = 1;
        }

        PlayOn(hitSource, AnyHitSound());
    }

    /// <param name="attackerTransformation">How the side that hit is transformed.</param>
    private void NormalSoundWhile(int attackerTransformation)
    {
        if (attackerTransformation == 0)
        {
            reproduccionSonidoNormal();
        }
        else if (attackerTransformation is 1 or 2)
        {
            Hub.strongHitSounds();
            this.Shake(0.1f);
        }
    }

    private static void BigSoundWhile(int attackerTransformation)
    {
        if (attackerTransformation == 0) arcadeMode.arcade.asignarSonidos();
        else if (attackerTransformation is 1 or 2) Hub.bigHitSounds();
    }

    private AudioClip? AnyHitSound() => golpeSound.Length == 0 ? null : Dice.Looks.Pick(golpeSound);
}
