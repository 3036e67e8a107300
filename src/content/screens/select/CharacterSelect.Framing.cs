namespace Ostrana.Content;

// How the camera of the fighter choice looks at the roof: close on the fighter being chosen, the main one or the partner, and
// where the created fighters' boxes were lined up while their browser is open.
public static partial class CharacterSelect
{
    /// <summary>Where the camera stands, from the place the boxes were lined up for, when it looks close at the chosen fighter.</summary>
    private static readonly Vector3 Close = new Vector3(MainX, 0.32f, Depth - 3.6f) - Eye;

    /// <summary>The same for the partner, who steps in at x = -3: the one being chosen is the one in the frame.</summary>
    private static readonly Vector3 Pair = new Vector3(-3, 0.32f, Depth - 3.6f) - Eye;

    /// <summary>Hangs the set's camera from a rig that the framing moves, so that the camera's own sway goes on inside it.</summary>
    private static void Framing(Node set, Node root, multipleButton select)
    {
        var eye = set.Find("camera")!;
        var rig = set.Child("camera rig");
        eye.SetParent(rig);
        rig.LocalPosition = Close;
        root.Add(new SelectFraming { Rig = rig, Select = select, Close = Close, Pair = Pair });
    }
}

/// <summary>Glides the camera rig of the fighter choice to the framing that the choice now needs.</summary>
public sealed class SelectFraming : Component
{
    private const float Rate = 5;

    public Node Rig = null!;
    public multipleButton Select = null!;

    /// <summary>The rig's place while the main fighter is chosen.</summary>
    public Vector3 Close { get; set; }

    /// <summary>The rig's place while the partner is chosen.</summary>
    public Vector3 Pair { get; set; }

    /// <summary>
    /// The browser's boxes and the worlds' buttons were laid out for the camera at the rig's origin. The partner is
    /// looked at once there is one; until then the main fighter stands in the frame.
    /// </summary>
    private Vector3 Wanted => Select.PanlCharCreate is { Active: true } || Select.estadoVolver > 0 ? Vector3.Zero
        : Select.idTagWar == 1 && Select.objeto2 is { Active: true } ? Pair : Close;

    protected override void OnStart() => Rig.LocalPosition = Wanted;

    protected override void OnAnimate()
    {
        var wanted = Wanted;
        Rig.LocalPosition = Vector3.Distance(Rig.LocalPosition, wanted) < 0.002f || Select.PanlCharCreate is { Active: true } ? wanted
            : Vector3.Lerp(Rig.LocalPosition, wanted, 1 - MathF.Exp(-Rate * Time.RealDelta));
    }
}
