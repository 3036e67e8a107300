/*
 * Builds the large fighter of one sex for the podium. Podium makes an inactive owner node, gives
 * it the model, animator, shadow and aura, and ties them to a modeloAnims component that also
 * receives the catalogues' buttons and highlights. The catalogues must therefore exist first, and
 * the models of both sexes share them. Claw makes the hidden lights for the two hands.
 */
namespace Ostrana.Content;

// The large model on the podium, one for each sex, with what it plays of each pick.
public static partial class CreatorScreen
{
    /// <summary>The buttons of the own style's catalogues, and the highlights that mark the picks on them.</summary>
    private sealed record Catalogues(Node[] Highlights, Node[][] Buttons, Node[] SuperSpecials);

    private static Node Podium(Node set, int sex, Catalogues catalogues)
    {
        // Both sexes stand on this one spot, so each starts inactive. The node lies at hip height,
        // and FloorY is worked out from the same ModelHips and ModelScale, so another height or
        // scale set only here would part the feet from the floor.
        var owner = set.Child(sex == FighterRecord.Female ? "woman" : "man", new Vector3(CreatorSet.ModelX, CreatorSet.ModelHips, 0));
        owner.Active = false;
        owner.LocalRotation = Rotations.Yaw(Photoshoot.ThreeQuarters);
        owner.LocalScale = new Vector3(CreatorSet.ModelScale);
        var model = Mannequin.Build(owner, sex);
        var anim = owner.Add(new Animator { Controller = PreviewMoves.Controller, PlaysInPart = true });
        owner.Child("shadow").Add(new GroundShadow { GroundY = CreatorSet.FloorY });

        var aura = owner.Adopt(Effects.Aura(Theme.Cyan));
        aura.LocalPosition = new Vector3(0, -0.15f, 0);
        var hand = model.Figure[Bone.RightHand];
        // Each button list is taken by its Catalogue number, so Buttons needs a list at every
        // number used here. The beam sparks are in order of beam id and hang from the room,
        // outside the model's scale of 3.
        var preview = owner.Child("preview").Add(new modeloAnims
        {
            anim = anim,
            parti = aura.Require<ParticleSystem>(),
            manoPosition = hand,
            kamePowers = [.. Enumerable.Range(0, FighterRecord.Beams).Select(beam => set.Adopt(Effects.HitSpark(HitWeight.Big, BeamCatalogue.ColorOf(beam), 2.2f)).Hidden())],
            garras = [Claw(model.Figure[Bone.LeftHand]), Claw(hand)],
            resplandors = catalogues.Highlights,
            comboBtns = catalogues.Buttons[Catalogue.Combo],
            bigPowsBtns = catalogues.Buttons[Catalogue.Beam],
            finalSpecialBtn = catalogues.Buttons[Catalogue.SuperSpecial],
            standBtns = catalogues.Buttons[Catalogue.Stance],
            kiBtns = catalogues.Buttons[Catalogue.KiPose],
            smBtns = catalogues.Buttons[Catalogue.SpecialMove],
            superSpecials = catalogues.SuperSpecials,
            txtIngles = [.. SuperSpecials.Select(words => words.Description.English)],
            txtSpanish = [.. SuperSpecials.Select(words => words.Description.Spanish)],
        });
        owner.Add(new PreviewEvents { Preview = preview });
        return owner;
    }

    /// <summary>A claw of light on the back of a hand, out only while a clawed combo plays.</summary>
    private static Node Claw(Node hand)
    {
        var claw = hand.Child("claw", new Vector3(0.1f, 0, 0)).Hidden();
        // Three thin cones side by side: i runs from 0 to 2, which puts them at -0.03, 0 and 0.03
        // along z.
        claw.Add(new MeshRenderer
        {
            Mesh = Shape.Mesh(() => Shape.Many(3, i => Shapes.Cone(0.012f, 0.2f, 6).Move(0, 0, (i - 1) * 0.03f).Paint(Color.Hex(0xd8f4ff)))),
            Material = new Material { Shading = Shading.Flat, Outline = 1 },
        });
        return claw;
    }
}
