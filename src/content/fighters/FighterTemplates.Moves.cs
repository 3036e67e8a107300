namespace Ostrana.Content;

public static partial class FighterTemplates
{
    /// <summary>Tells the fighter's rules which clips of the catalogues it plays, and gives it the powers of its beam and super special.</summary>
    private static void GiveMoves(warrior fighter, Dictionary<string, Node> boxes, MovePicks picks, Color energy)
    {
        fighter.idComboStyle = picks.Combo;
        (fighter.hit1, fighter.hit2, fighter.hit3, fighter.sHit) = ComboStyles.All[picks.Combo];
        var chain = fighter.Node.Require<combos>();
        (chain.hit1, chain.hit2, chain.hit3) = (fighter.hit1, fighter.hit2, fighter.hit3);
        (fighter.idSMov1, fighter.idSMov2, fighter.idSMov3) = (picks.Specials[0], picks.Specials[1], picks.Specials[2]);
        (fighter.idKiEdit, fighter.idStandEdit) = (picks.KiPose, 0);

        fighter.UseBeam(picks.Beam, BeamCatalogue.Template(picks.Beam, energy));
        fighter.kamePower2 = Effects.Beam(energy.Lighter(0.25f));
        fighter.kamePower2.LocalScale = new Vector3(1.4f);
        fighter.comb = boxes[NodeNames.SpearBox].Get<comboCollider>();
        GiveSuperSpecial(fighter, picks.Super, energy);
    }

    /// <summary>The super special's stream or rush; a blast needs nothing but the fighter's second beam.</summary>
    private static void GiveSuperSpecial(warrior fighter, int id, Color energy)
    {
        fighter.idSuperSpecialEdit = id;
        if (SuperCatalogue.ShapeOf(id) == SuperShape.Blast) return;
        var form = SuperCatalogue.Form(id);
        var attack = fighter.Node.Add(new warSpecialPower { Enabled = false, poderes = SuperCatalogue.Shot(id, energy) });
        (attack.idAttack, attack.timeToShot, attack.velocidadAtack) = (form.Attack, form.Interval, form.RushSpeed);
        (attack.unicoPoder, attack.followPowers, attack.desactivarTransformation) = (form.SingleShot, form.FromMuzzle, form.Vulnerable);
    }
}
