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

    private static void GivePowers(warrior fighter, Color energy, MoveSet set)
    {
        fighter.power = Placeholders.KiBlast(energy);
        fighter.kamePower = Placeholders.Beam("kameha", energy, 1);
        fighter.kamePower2 = Placeholders.Beam("kameha2", energy, 2);
        fighter.dashPolvo = Placeholders.Dust();
        fighter.shadow = Placeholders.AfterImage();
        fighter.superKi = Placeholders.KiBurst(energy, set.Unleash.Clip);
        fighter.idTipoKame = BeamLaunch.Beam;
    }

    private static void GiveTransformation(warrior fighter, TransformationKind kind)
    {
        (fighter.idTipoTransformation, fighter.idMantenerTrans) = kind switch
        {
            TransformationKind.Kept => (0, 1),
            TransformationKind.Attack => (1, 0),
            _ => (0, 0),
        };
        fighter.Node.Require<transformations>().id = transformations.Recolours;
    }
}
