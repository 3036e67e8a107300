namespace Ostrana.Content;

/// <summary>A pale copy behind a bar that follows it down a moment late, so that a blow shows how much it took.</summary>
public sealed class BarTrail : Component
{
    private const float Hold = 0.35f;
    private const float Rate = 0.9f;

    public Node Bar = null!;

    private float waited;

    protected override void OnFrameEnd()
    {
        var (shown, wanted) = (Node.LocalScale.X, Bar.LocalScale.X);
        if (wanted >= shown)
        {
            (waited, Node.LocalScale) = (0, Node.LocalScale with { X = wanted });
        }
        else if ((waited += Time.RealDelta) > Hold)
        {
            Node.LocalScale = Node.LocalScale with { X = Math.Max(wanted, shown - (Rate * Time.RealDelta)) };
        }

    }
}
