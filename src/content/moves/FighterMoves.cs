namespace Ostrana.Content;

/// <summary>
/// Gives a fighter the moves of its picks: the controller that plays them, the clip names by which its rules know them, and the
/// powers of its beam and its super special, in its colour of energy.
/// </summary>
public static class FighterMoves
{
    public static void Apply(warrior fighter, MovePicks picks, Color energy)
    {
        var set = MoveSets.Of(picks);
        fighter.Node.Require<Animator>().Controller = FighterController.For(set);
        fighter.idComboStyle = picks.Combo;
        (fighter.hit1, fighter.hit2, fighter.hit3, fighter.sHit) = ComboStyles.All[picks.Combo];
        var chain = fighter.Node.Require<combos>();
        (chain.hit1, chain.hit2, chain.hit3) = (fighter.hit1, fighter.hit2, fighter.hit3);
        fighter.comboClip = set.Finisher.Clip;
        (fighter.idSMov1, fighter.idSMov2, fighter.idSMov3) = (picks.Specials[0], picks.Specials[1], picks.Specials[2]);
        (fighter.idKiEdit, fighter.idStandEdit) = (picks.KiPose, 0);

        fighter.UseBeam(picks.Beam, BeamCatalogue.Template(picks.Beam, energy));
        fighter.kamePower2 = Effects.Beam(energy.Lighter(0.25f));
        fighter.kamePower2.LocalScale = new Vector3(1.4f);
        if (fighter.superKi?.Get<specialKi>() is { } burst) burst.animClip = set.Unleash.Clip;
        GiveSuperSpecial(fighter, picks.Super, energy);
        GiveTransformation(fighter, picks);
    }

    /// <summary>How the fighter transforms, and for a transformation that is kept, which look it keeps.</summary>
    private static void GiveTransformation(warrior fighter, MovePicks picks)
    {
        (fighter.idTipoTransformation, fighter.idMantenerTrans) = picks.Transformation switch
        {
            TransformationKind.Kept => (0, 1),
            TransformationKind.Attack => (1, 0),
            _ => (0, 0),
        };
        if (SuperCatalogue.KeptLookOf(picks.Super) is not { } kept || picks.Transformation != TransformationKind.Kept) return;
        fighter.idTransformEdit = kept;
        if (kept == transformations.SwollenLook) fighter.Node.Require<transformations>().id = transformations.Swells;
    }

    /// <summary>The super special's stream or rush; a blast needs nothing but the fighter's second beam.</summary>
    private static void GiveSuperSpecial(warrior fighter, int id, Color energy)
    {
        fighter.idSuperSpecialEdit = id;
        var attack = fighter.Node.Get<warSpecialPower>();
        if (SuperCatalogue.ShapeOf(id) == SuperShape.Blast)
        {
            attack?.Enabled = false;
            return;
        }

        attack ??= fighter.Node.Add(new warSpecialPower { Enabled = false });
        var form = SuperCatalogue.Form(id);
        attack.poderes = SuperCatalogue.Shot(id, energy);
        (attack.idAttack, attack.timeToShot, attack.velocidadAtack) = (form.Attack, form.Interval, form.RushSpeed);
        (attack.unicoPoder, attack.followPowers, attack.desactivarTransformation) = (form.SingleShot, form.FromMuzzle, form.Vulnerable);
    }
}
