namespace Ostrana.Playtesting;

// A free fall: the bot steers left and right round the hazards that it sees below, and round where a drifting one will be by
// the time he falls level with it.
internal sealed partial class StageBot
{
    /// <summary>How far below the fighter the bot looks for hazards, and how much room it leaves them.</summary>
    private const float LookBelow = 5, Room = 0.35f, Step = 0.2f;

    /// <summary>How many seconds ahead he reckons where a hazard that moves across will be.</summary>
    private const float LookAhead = 2;

    private static readonly List<BoxCollider> Hazards = [];
    private static World? hazardsOf;

    /// <summary>Where each hazard was when last seen, and in which frame: how fast it goes across follows.</summary>
    private static readonly Dictionary<BoxCollider, (float X, int Frame)> LastSeen = [];

    /// <summary>How far across each hazard goes in a second, as last seen.</summary>
    private static readonly Dictionary<BoxCollider, float> Drift = [];

    /// <summary>Steers while a free fall carries the fighter; false when none does.</summary>
    private bool SteerFall(warrior me)
    {
        if (Instance<caidaLibre>.Current is not { IsRunning: true } fall) return false;
        if (hazardsOf != World.Current)
        {
            hazardsOf = World.Current;
            Hazards.Clear();
            LastSeen.Clear();
            Drift.Clear();
            foreach (var root in World.Current.Scenes.Roots)
            {
                if (root.Get<colisionContinua>() is not null && root.Get<BoxCollider>() is { IsTrigger: true } box) Hazards.Add(box);
            }
        }

        foreach (var box in Hazards)
        {
            var at = box.Node.X;
            Drift[box] = LastSeen.TryGetValue(box, out var seen) && frame > seen.Frame ? (at - seen.X) * Time.FramesPerSecond / (frame - seen.Frame) : 0;
            LastSeen[box] = (at, frame);
        }

        fallSpeed = Math.Max(0.1f, Math.Abs(fall.velocidad));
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

    /// <summary>How fast the fall carries the fighter down.</summary>
    private static float fallSpeed = 1;

    private static bool Clear(float x, float y)
    {
        foreach (var box in Hazards)
        {
            if (!box.Node.ActiveInScene) continue;
            var centre = box.Node.Position + box.Center;
            var (halfWidth, halfHeight) = ((box.Size.X / 2) + Room, box.Size.Y / 2);
            var below = centre.Y + halfHeight >= y - LookBelow && centre.Y - halfHeight <= y + 0.6f;
            if (!below) continue;

            // Between where it is and where it will be once he is level with it.
            var ahead = Drift.GetValueOrDefault(box) * Math.Clamp((y - centre.Y) / fallSpeed, 0, LookAhead);
            var (from, to) = (Math.Min(centre.X, centre.X + ahead) - halfWidth, Math.Max(centre.X, centre.X + ahead) + halfWidth);
            if (x > from && x < to) return false;
        }

        return true;
    }
}
