namespace Ostrana.Game;

// The sliders' change handlers: the first edit makes the layout the player's own.
public sealed partial class setButton
{
    /// <summary>A size slider; it resizes even before the sliders are live.</summary>
    public void setButtons(int id)
    {
        if (id is not (Cluster or Stick)) return;
        if (activar) App.defaultControls = false;
        var size = (id == Cluster ? slideSize : slideSize2).Value;
        Resize(id == Cluster ? rightButtons : stick, size);
        if (id == Cluster) App.btnsSize = size;
        else App.stickSize = size;
    }

    public void setButtonsVertical(int id)
    {
        if (!activar || id is not (Cluster or Stick)) return;
        App.defaultControls = false;
        var group = id == Cluster ? rightButtons : stick;
        group.X = (id == Cluster ? slideVertical : slideVertical2).Value;
        if (id == Cluster) App.btnsPositionX = group.X;
        else App.stickPositionX = group.X;
    }

    public void setButtonsHorizontal(int id)
    {
        if (!activar || id is not (Cluster or Stick)) return;
        App.defaultControls = false;
        var group = id == Cluster ? rightButtons : stick;
        group.Y = (id == Cluster ? slideHorizontal : slideHorizontal2).Value;
        if (id == Cluster) App.btnsPositionY = group.Y;
        else App.stickPositionY = group.Y;
    }
}
