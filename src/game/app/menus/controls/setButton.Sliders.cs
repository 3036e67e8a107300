namespace Ostrana.Game;

// The sliders' change handlers: the first edit makes the layout the player's own.
public sealed partial class setButton
{
    /// <summary>A size slider; it resizes even before the sliders are live.</summary>
    public void setButtons(int id)
    {
        if (id is not (Cluster or Stick)) return;
        var size = (id == Cluster ? slideSize : slideSize2).Value;
        if (id == Cluster) App.btnsSize = size;
        else App.stickSize = size;
        if (!activar)
        {
            Resize(id == Cluster ? rightButtons : stick, size);
            return;
        }

        App.defaultControls = false;
        Keep(id);
    }

    public void setButtonsVertical(int id)
    {
        if (!activar || id is not (Cluster or Stick)) return;
        App.defaultControls = false;
        if (id == Cluster) App.btnsPositionX = slideVertical.Value;
        else App.stickPositionX = slideVertical2.Value;
        Keep(id);
    }

    public void setButtonsHorizontal(int id)
    {
        if (!activar || id is not (Cluster or Stick)) return;
        App.defaultControls = false;
        if (id == Cluster) App.btnsPositionY = slideHorizontal.Value;
        else App.stickPositionY = slideHorizontal2.Value;
        Keep(id);
    }

    /// <summary>A group that would leave the screen stops at its edge, and so do the knobs of its sliders.</summary>
    private void Keep(int id)
    {
        if (id == Cluster)
        {
            PlaceCluster();
            (slideVertical.Value, slideHorizontal.Value) = (App.btnsPositionX, App.btnsPositionY);
        }
        else
        {
            PlaceStick();
            (slideVertical2.Value, slideHorizontal2.Value) = (App.stickPositionX, App.stickPositionY);
        }
    }
}
