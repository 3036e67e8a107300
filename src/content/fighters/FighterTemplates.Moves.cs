namespace Ostrana.Content;

public static partial class FighterTemplates
{
    /// <summary>The roster fighter's picks; its spear box is also what strikes in a beam that is a rush.</summary>
    private static void GiveMoves(warrior fighter, Dictionary<string, Node> boxes, MovePicks picks, Color energy)
    {
        FighterMoves.Apply(fighter, picks, energy);
        fighter.comb = boxes[NodeNames.SpearBox].Get<comboCollider>();
    }
}
