namespace Ostrana.Playtesting;

// A free fall: the bot steers left and right round the hazards that it sees below.
internal sealed partial class StageBot
{
    /// <summary>How far below the fighter the bot looks for hazards, and how much room it leaves them.</summary>
    private const float LookBelow = 5, Room = 0.35f, Step = 0.2f;

    /// <summary>The hazards of the current world, found once; they live in that world, and go when it does.</summary>
    private static List<BoxCollider> Hazards => World.Current.Service<FallHazards>().Boxes;

    /// <summary>Steers while a free fall carries the fighter; false when none does.</summary>
    private bool SteerFall(warrior me)
    {
        if (Instance<caidaLibre>.Current is not { IsRunning: true }) return false;
        if (World.Current.Service<FallHazards>() is { Found: false } hazards)
        {
            hazards.Found = true;
            foreach (var root in World.Current.Scenes.Roots)
            {
                if (root.Get<colisionContinua>() is not null && root.Get<BoxCollider>() is { IsTrigger: true } box) hazards.Boxes.Add(box);
            }
        }

        var (x, y) = (me.Node.X, me.Node.Y);
        var bounds = limites.Limits;
        var best = x;
        for (var offset = 0f; offset < bounds.maxX - bounds.minX; offset += Step)
        {
            var (right, left) = (x + offset, x - offset);
            if (right <= bounds.maxX - Room && Clear(right, y)) best = right;
            else if (left >= bounds.minX + Room && Clear(left, y)) best = left;
            else continue;
            break;
        }

        if (best > x + Step) held.Add(Key.Right);
        else if (best < x - Step) held.Add(Key.Left);
        return true;
    }

    private static bool Clear(float x, float y)
    {
        foreach (var box in Hazards)
        {
            if (!box.Node.ActiveInScene) continue;
            var centre = box.Node.Position + box.Center;
            var (halfWidth, halfHeight) = ((box.Size.X / 2) + Room, box.Size.Y / 2);
            var below = centre.Y + halfHeight >= y - LookBelow && centre.Y - halfHeight <= y + 0.6f;
            if (below && Math.Abs(x - centre.X) < halfWidth) return false;
        }

        return true;
    }

    private sealed class FallHazards
    {
        public List<BoxCollider> Boxes { get; } = [];

        public bool Found { get; set; }
    }
}
