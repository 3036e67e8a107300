namespace Ostrana.Content;

public static partial class FighterTemplates
{
    /// <summary>The hit boxes, each inactive until a clip shows it, by name.</summary>
    private static Dictionary<string, Node> AddBoxes(Node root)
    {
        var boxes = Boxes.All.ToDictionary(hit => hit.Box, hit => hit.AddTo(root));
        foreach (var name in new[] { NodeNames.LightBox, NodeNames.StrongBox, NodeNames.AirBox })
            boxes[name].Layer = Game.Layers.AttackBox;

        // Player 1's keep this layer; the rival's move to its own when they are first switched on.
        foreach (var name in new[] { NodeNames.UppercutBox, NodeNames.SlamBox, NodeNames.SpearBox })
            boxes[name].Layer = Game.Layers.PlayerAttack;
        boxes[NodeNames.LightBox].Tag = Tags.Combo;
        boxes[NodeNames.StrongBox].Tag = boxes[NodeNames.AirBox].Tag = boxes[NodeNames.UppercutBox].Tag = Tags.ComboStrong;
        boxes[NodeNames.SpearBox].Tag = Tags.ComboStrong;
        boxes[NodeNames.SlamBox].Tag = Tags.BigHit;
        boxes[NodeNames.UppercutBox].Add(new comboCollider { idAction = comboCollider.Opener });
        boxes[NodeNames.SlamBox].Add(new comboCollider { idAction = comboCollider.Opener });
        boxes[NodeNames.SpearBox].Add(new comboCollider { idAction = comboCollider.Streaming });
        boxes[Boxes.SpecialName].Add(new specialMovDetected { idColision = 0 });
        boxes[Boxes.StrongSpecialName].Add(new specialMovDetected { idColision = 1 });
        return boxes;
    }

    private static void GivePowers(warrior fighter, Color energy)
    {
        fighter.power = Effects.KiBlast(energy);
        fighter.power.Require<poder>().colorMainMiniPow = energy;
        fighter.dashPolvo = Effects.Dust(DustKind.Dash);
        fighter.shadow = Effects.AfterImage();
        fighter.superKi = Effects.TransformationBurst(energy);
    }

    /// <summary>The ki aura, and the stronger one of the transformed fighter. Effects are sized for the world, not the root.</summary>
    private static (Node Normal, Node Transformed) GiveAuras(warrior fighter, Color energy)
    {
        var (normal, transformed) = (fighter.Node.Adopt(Effects.Aura(energy)), fighter.Node.Adopt(Effects.Aura(energy, surging: true)));
        normal.Active = true;
        normal.LocalScale = transformed.LocalScale = new Vector3(1 / RootScale);
        fighter.kis = [normal.Require<ParticleSystem>()];
        return (normal, transformed);
    }

    /// <summary>The look and auras of the transformation; its kind comes with the moves.</summary>
    private static void GiveTransformation(warrior fighter, CastMember member, CastModel model)
    {
        var look = fighter.Node.Require<transformations>();
        (look.normalki, look.blueKi) = GiveAuras(fighter, member.Energy);
        if (member.Swells)
        {
            look.id = transformations.Swells;
            look.bofyParts = model.Figure.GrowingParts(model.Normal, model.Transformed);
        }
        else
        {
            look.id = transformations.Recolours;
            (look.normalObj, look.blueTransformation) = (model.Normal, model.Transformed);
        }
    }
}
