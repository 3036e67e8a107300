namespace Ostrana.Game;

/// <summary>The editor in which the player moves and sizes the fight's button cluster and stick with six sliders.</summary>
public sealed partial class setButton : Component
{
    public const int Cluster = 0;
    public const int Stick = 1;

    /// <summary>0: what the editor covers; 1: the editor panel.</summary>
    [AtLeast(2)]
    public Node[] cosasToHide = [];
    public Node rightButtons = null!, stick = null!;

    // The cluster's size, x and y; the "Vertical" sliders move sideways and the "Horizontal" ones up and down.
    public Slider slideSize = null!, slideVertical = null!, slideHorizontal = null!;
    public Slider slideSize2 = null!, slideVertical2 = null!, slideHorizontal2 = null!;

    // The layout as the scene had it, recorded on the first frame.
    public float defaultSize, defaultSlideV, defaultSlideH;
    public float defaultSize2, defaultSlideV2, defaultSlideH2;

    /// <summary>The sliders are live; not before the first frame has set them up.</summary>
    public bool activar;

    /// <summary>The menu's opening; the stored layout is shown once it has played.</summary>
    public Clip? animacion;
    public AudioSource? audios;

    private static estadoApp App => estadoApp.estApp;

    /// <summary>0 opens the editor, 1 saves the layout and closes it.</summary>
    public void ActivarSetButon(int id)
    {
        if (id is not (0 or 1)) return;
        if (id == 1)
        {
            asignarConfiguracion();
            App.GuardarControlSet();
        }

        cosasToHide[0].Active = id == 1;
        cosasToHide[1].Active = id == 0;
    }

    /// <summary>While the layout is the scene's own, the state takes it from the scene.</summary>
    public void asignarConfiguracion()
    {
        if (!App.defaultControls) return;
        (App.btnsSize, App.stickSize) = (rightButtons.LocalScale.X, stick.LocalScale.X);
        (App.btnsPositionX, App.btnsPositionY) = (rightButtons.LocalPosition.X, rightButtons.LocalPosition.Y);
        (App.stickPositionX, App.stickPositionY) = (stick.LocalPosition.X, stick.LocalPosition.Y);
    }

    /// <summary>Shows the stored layout, and unless it is the scene's own moves the sliders to it.</summary>
    public void asignarvariables()
    {
        Place();
        if (App.defaultControls) return;
        SetSliders(App.btnsSize, App.btnsPositionX, App.btnsPositionY, App.stickSize, App.stickPositionX, App.stickPositionY);
    }

    /// <summary>The reset button: back to the scene's layout. Nothing is saved.</summary>
    public void defaultConfiguration()
    {
        audios?.Play();
        App.defaultControls = true;
        (App.btnsSize, App.stickSize) = (defaultSize, defaultSize2);
        (App.btnsPositionX, App.stickPositionX) = (defaultSlideV, defaultSlideV2);
        (App.btnsPositionY, App.stickPositionY) = (defaultSlideH, defaultSlideH2);
        Place();
        SetSliders(defaultSize, defaultSlideV, defaultSlideH, defaultSize2, defaultSlideV2, defaultSlideH2);
    }

    protected override void OnStart()
    {
        (defaultSize, defaultSize2) = (slideSize.Value, slideSize2.Value);
        var (cluster, stickAt) = (rightButtons.LocalPosition, stick.LocalPosition);
        (defaultSlideV, defaultSlideH) = (Range(slideVertical, cluster.X, ControlLayout.Cluster), Range(slideHorizontal, cluster.Y, UpDown));
        (defaultSlideV2, defaultSlideH2) = (Range(slideVertical2, stickAt.X, ControlLayout.Stick), Range(slideHorizontal2, stickAt.Y, UpDown));
        activar = true;
        asignarConfiguracion();
        After(animacion?.Length ?? 0, asignarvariables);
        audios = Node.Get<AudioSource>();
    }

    private static readonly Reach UpDown = new(Reach.Down, Reach.Up);

    private static float Range(Slider slider, float at, Reach reach)
    {
        (slider.Min, slider.Max) = (at + reach.Left, at + reach.Right);
        slider.Value = at;
        return at;
    }

    private static void Resize(Node group, float size) => group.LocalScale = group.LocalScale with { X = size, Y = size };

    /// <summary>Both groups where the state's layout says, as far as they can go; the state keeps where they went.</summary>
    private void Place()
    {
        PlaceCluster();
        PlaceStick();
    }

    private void PlaceCluster() => (App.btnsPositionX, App.btnsPositionY, App.btnsSize) = ControlLayout.Place(rightButtons,
        new(defaultSlideV, defaultSlideH), ControlLayout.Cluster, App.btnsPositionX, App.btnsPositionY, App.btnsSize, (slideSize.Min, slideSize.Max));

    private void PlaceStick() => (App.stickPositionX, App.stickPositionY, App.stickSize) = ControlLayout.Place(stick,
        new(defaultSlideV2, defaultSlideH2), ControlLayout.Stick, App.stickPositionX, App.stickPositionY, App.stickSize, (slideSize2.Min, slideSize2.Max));

    private void SetSliders(float size, float x, float y, float size2, float x2, float y2)
    {
        (slideSize.Value, slideVertical.Value, slideHorizontal.Value) = (size, x, y);
        (slideSize2.Value, slideVertical2.Value, slideHorizontal2.Value) = (size2, x2, y2);
    }
}
