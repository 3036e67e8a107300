namespace Ostrana.Content;

public sealed partial class Anatomy
{
    /// <summary>A seat and two legs, from the waist down to <paramref name="hem"/>.</summary>
    public Shape Trousers(float hem, Fit fit) => Torso(Crotch, Waist + 0.02f, fit.Gap) + Leg(hem, fit: fit).Paired();

    /// <summary>A shoe with a shaft up to <paramref name="top"/>.</summary>
    public Shape Boot(float top, float gap = 0.022f) => Shoe(gap * 0.7f) + Leg(0.11f, top, gap);

    /// <summary>A band with closed edges round the trunk.</summary>
    public Shape Belt(float y = Waist, float height = 0.07f, float gap = 0.035f) => Band(trunk, TrunkSides, y, height, gap, BodyWeights);

    /// <summary>A band round the arm, by its distance from the shoulder: a cuff, a bracer, a rolled sleeve.</summary>
    public Shape ArmBand(float at, float height, float gap = 0.018f) =>
        Band(arm, LimbSides, -at, height, gap, ArmWeights).Transform(Bind(Bone.LeftUpperArm));

    public Shape LegBand(float y, float height, float gap = 0.03f) => Band(leg, LimbSides + 2, y, height, gap, LegWeights);

    /// <summary>
    /// Cloth that hangs from the waist and follows the thighs: a skirt, the tails of a coat, an apron. It runs between two angles,
    /// counted from the front towards the left, and <paramref name="points"/> cuts its hem into teeth of that depth. A panel that is
    /// <paramref name="parted"/> from the rest follows its own leg alone, so that it stays down over the standing leg in a kick.
    /// <paramref name="rags"/> tears the hem instead, into rags of uneven length with rounded ends, up to that deep. Parted cloth that
    /// runs across the front or the back is slit there, each side going with its leg.
    /// </summary>
    public Shape Skirt(float hem, float flare, float from = 0, float to = 360, float gap = Fit.Outer, float points = 0, bool parted = false, float rags = 0)
    {
        const int Rows = 5, Slit = 2;
        foreach (var middle in parted ? (ReadOnlySpan<float>)[0, 180, 360] : [])
        {
            if (from < middle - Slit && to > middle + Slit) return Skirt(hem, flare, from, middle - Slit, gap, points, parted, rags) + Skirt(hem, flare, middle + Slit, to, gap, points, parted, rags);
        }

        var columns = 2 * Math.Max(2, (int)((to - from) / (Physique.Light ? 50 : 36))) * (rags > 0 ? 2 : 1);
        var hips = trunk.At(Hip);
        return Shapes.Grid(columns, Rows, (column, row) =>
        {
            var (angle, ridge) = (float.Lerp(from, to, (float)column / columns), column / (rags > 0 ? 2 : 1) % 2);
            if (row == Rows) return trunk.Point(Waist + 0.02f, angle, gap);
            var down = 1 - (row / (Rows - 1f));
            var torn = rags * (1 - Hems.Ragged((float)column / columns, columns / 4, (int)(hem * 100)));
            var y = float.Lerp(Hip, hem + (row == 0 ? (points * (1 - ridge)) + torn : torn * 0.3f), down);
            return trunk.Point(hips with { Y = y }, angle, gap + 0.008f + (down * (flare + (0.022f * ridge))));
        }).Skin(parted ? PanelWeights : SkirtWeights);
    }

    /// <summary>
    /// A panel of a skirt over one thigh, as <see cref="Skirt"/> cuts it between two angles on one side, that hangs from the waist
    /// as a cloth: the thigh lifts it in a kick and it falls from the knee, and it swings as the legs go.
    /// <paramref name="finish"/> paints it; <paramref name="rags"/> tears its hem.
    /// </summary>
    public Drape Panel(float hem, float flare, float from, float to, Func<Shape, Shape> finish, float gap = Fit.Outer, float points = 0, float stiffness = 0.3f, float rags = 0)
    {
        var (middle, hips) = ((from + to) / 2, trunk.At(Hip));
        float[] heights = [Waist + 0.02f, Hip, .. new[] { 0.8f, 0.44f }.Where(y => y > hem + 0.15f), hem];
        var spine = new Spline([.. heights.Select(y => y > Hip ? trunk.Point(y, middle, gap)
            : trunk.Point(hips with { Y = y }, middle, gap + 0.008f + (flare * Numbers.Progress(Hip, hem, y))))]);
        var (sin, cos) = float.SinCosPi(middle / 180);
        var outward = new Vector3(cos, 0, sin);
        return new Drape(Bone.Hips, spine, _ => finish(Skirt(hem, flare, from, to, gap, points, rags: rags)), stiffness)
        {
            Wearer = -outward,
            Over = sin >= 0 ? Bone.LeftThigh : Bone.RightThigh,
            OverRadius = leg.At(0.96f).Front + gap + 0.012f,
            OverSide = outward,
            AboveFloor = (0.5f * Vector3.Distance(trunk.Point(hips, from, gap + flare), trunk.Point(hips, to, gap + flare))) + points + rags,
        };
    }

    /// <summary>
    /// Where a point of trousers goes to stay inside any long skirts over them: drawn in towards the middle until it lies within
    /// the narrowest that a coat's tails, a robe or a tunic hang, from the hips down to the shins; higher and lower it stays.
    /// </summary>
    public Vector3 WithinSkirts(Vector3 point)
    {
        var hips = trunk.At(Hip);
        var (x, z) = (point.X - hips.X, point.Z - hips.Z);
        var hold = Numbers.Progress(0.26f, 0.36f, point.Y) * Numbers.Progress(Waist, Hip + 0.03f, point.Y);
        if (hold <= 0 || (x * x) + (z * z) < 1e-6f) return point;
        var angle = float.Atan2(z / hips.Side, x / (x > 0 ? hips.Front : hips.Back)) * 180 / float.Pi;
        var edge = trunk.Point(hips, angle, 0.034f + (0.03f * Numbers.Progress(Hip, 0.5f, point.Y)));
        var (reach, room) = (float.Sqrt((x * x) + (z * z)), float.Sqrt(float.Pow(edge.X - hips.X, 2) + float.Pow(edge.Z - hips.Z, 2)));
        if (reach <= room) return point;
        var scale = float.Lerp(1, room / reach, hold);
        return new Vector3(hips.X + (x * scale), point.Y, hips.Z + (z * scale));
    }

    /// <summary>How far trousers under long skirts go with the skirts rather than with their own legs: over the thighs, above the knee and below the seat.</summary>
    public static float UnderSkirtsFrom(Vector3 point) => Numbers.Progress(Knee, Knee + 0.14f, point.Y) * Numbers.Progress(Crotch + 0.1f, Crotch, point.Y);

    /// <summary>Trousers as <see cref="Tailor.UnderSkirts"/> makes them, for skirts cut by <see cref="Skirt"/>.</summary>
    public Shape UnderSkirts(Shape trousers) => trousers.Each(vertex => vertex with
    {
        Position = WithinSkirts(vertex.Position),
        Skin = Weights.Mix(vertex.Skin, SkirtWeights(vertex.Position), UnderSkirtsFrom(vertex.Position)),
    });

    /// <summary>A collar that stands round the neck, open at the front by <paramref name="opening"/> degrees each way.</summary>
    public Shape StandingCollar(float height, float flare, float opening = 35, float gap = 0.03f) => Shapes.Surface(10, 2, (u, v) =>
    {
        var angle = float.Lerp(opening, 360 - opening, u);
        var root = trunk.Point(1.8f, angle, gap + (flare * v * v));
        return root with { Y = 1.775f + (height * v) - (0.03f * float.CosPi(angle / 180)) };
    }).Skin(_ => Weights.Of(Bone.Chest));

    /// <summary>
    /// Cloth over the shoulders down to <paramref name="hem"/>, which lifts with the arms: a mantle, a poncho. <paramref name="folds"/>
    /// lets it fall from the shoulders in folds of that depth at the hem; <paramref name="lift"/> is how far its sides go with the arms,
    /// and <paramref name="hang"/> how far its hem stays with the waist when the chest bends, as heavy cloth does. <paramref name="fall"/>
    /// is the share of that lift that its hem loses: cloth that rides up on a raised arm and falls from it, rather than rise with
    /// the arm as a board.
    /// </summary>
    public Shape Mantle(float hem, float reach, float opening = 0, float dip = 0, float points = 0, float rags = 0, float folds = 0, float lift = 0.85f, float hang = 0,
        float fall = 0)
    {
        var columns = rags > 0 ? 32 : 20;
        var (chest, shoulder) = (trunk.At(1.6f), Bind(Bone.LeftUpperArm).Translation.Z + arm.At(0).Side);
        var form = new Profile(
            new(hem, chest.Front + 0.05f, chest.Back + 0.06f, shoulder + reach),
            new(Math.Max(1.66f, hem + 0.02f), chest.Front + 0.02f, chest.Back + 0.04f, shoulder + 0.05f),
            new(1.76f, chest.Front * 0.75f, chest.Back + 0.02f, shoulder + 0.005f), new(1.815f, 0.1f * Physique.Chest, chest.Back * 0.85f, shoulder * 0.68f),
            new(1.85f, 0.07f, 0.09f, 0.085f * Physique.Chest));
        return Shapes.Grid(columns, form.Sections.Count - 1, (column, row) =>
        {
            var angle = float.Lerp(opening, 360 - opening, (float)column / columns);
            var ridge = column / (rags > 0 ? 2 : 1) % 2;
            var fall = folds * ((0.55f * ridge) + (0.45f * float.Abs(float.SinPi(column * 3.3f / columns)))) * (row switch { 0 => 1, 1 => 0.3f, _ => 0 });
            var point = form.Point(form.Sections[row], angle, (row == 0 ? 0.014f * ridge : 0) + fall);
            var torn = rags * Hems.Ragged((float)column / columns, columns / 4, (int)(hem * 100));
            return row > 0 ? point : point with { Y = hem - (dip * (1 - Math.Abs(float.SinPi(angle / 180)))) - (points * (column % 2)) - torn };
        }).Skin(point =>
        {
            var raised = lift * Numbers.Progress(shoulder * 0.45f, shoulder * 1.1f, Math.Abs(point.Z)) * (1 - (fall * Numbers.Progress(1.7f, hem, point.Y)));
            var trunk = Weights.Mix(Weights.Of(Bone.Chest), Weights.Of(Bone.Spine), hang * Numbers.Progress(1.62f, hem, point.Y));
            return Weights.Mix(trunk, Weights.Of(point.Z > 0 ? Bone.LeftUpperArm : Bone.RightUpperArm), raised);
        });
    }

    /// <summary>The trunk's skin with the lines of its muscles drawn in.</summary>
    public Shape Chest(Color skin, float from = Hip)
    {
        var torso = Torso(from).Paint(skin);
        Spline[] collarBones = [Across((1.755f, 10), (1.745f, 30), (1.752f, 55))];
        Spline[] muscles =
        [
            Across((1.66f, 2), (1.56f, 3), (1.505f, 14), (1.5f, 38), (1.56f, 62)), Across((1.48f, 0.5f), (1.36f, 0.5f), (1.25f, 0.5f)),
            Across((1.415f, 3), (1.41f, 14), (1.425f, 27)), Across((1.34f, 3), (1.335f, 14), (1.35f, 26)),
            Across((1.46f, 36), (1.35f, 37), (1.24f, 30)),
        ];
        var lines = Physique.Female ? collarBones : Physique.Belly > 0.03f ? [muscles[0]] : [.. collarBones, .. muscles];
        return torso + Shape.Of(lines.Select(line => torso.Line(line, 0.008f, 2 + line.Points.Count))).Paint(skin * Color.Hex(0xa86a60)).Paired();
    }

    /// <summary>A path over the trunk, by height and by degrees from the front towards the left.</summary>
    public Spline Across(params (float Y, float Angle)[] points) => new([.. points.Select(point => trunk.Point(point.Y, point.Angle, 0.02f))]);

    private static SkinWeights SkirtWeights(Vector3 point)
    {
        // Lower down, each side goes more with both legs than with its own, so that one leg raised or trailing opens no long tear.
        var own = Weights.Ease(Weights.Of(Bone.RightThigh), Weights.Of(Bone.LeftThigh), -0.12f, 0.12f, point.Z);
        var thighs = Weights.Mix(own, Weights.Mix(Weights.Of(Bone.RightThigh), Weights.Of(Bone.LeftThigh), 0.5f), 0.6f * Numbers.Progress(0.95f, 0.45f, point.Y));
        return Hung(point, thighs);
    }

    // A parted panel goes with its own leg as a wide trouser leg would, with the shin below the knee.
    private static SkinWeights PanelWeights(Vector3 point)
    {
        var (thigh, shin) = point.Z >= 0 ? (Bone.LeftThigh, Bone.LeftShin) : (Bone.RightThigh, Bone.RightShin);
        return Hung(point, Weights.Mix(Weights.Of(thigh), Weights.Of(shin), 0.8f * Numbers.Progress(Knee + 0.06f, Knee - 0.14f, point.Y)));
    }

    // Cloth from the waist goes with the trunk at the top and more and more with the thighs below, the front more than the back.
    private static SkinWeights Hung(Vector3 point, SkinWeights thighs)
    {
        var follow = Numbers.Lerp(0.6f, 0.92f, Numbers.Progress(-0.2f, 0.1f, point.X)) * Numbers.Progress(1.22f, 0.95f, point.Y);
        return Weights.Mix(TrunkWeights(point with { Y = Math.Max(point.Y, 1.19f) }), thighs, follow);
    }

    private static Shape Band(Profile form, int sides, float y, float height, float gap, Func<Vector3, SkinWeights> weigh)
    {
        (float Rise, float Gap)[] edge = [(-0.5f, 0), (-0.46f, gap), (0.46f, gap), (0.5f, 0)];
        return Shapes.Grid(sides, 3, (column, row) => form.Point(y + (edge[row].Rise * height), 360f * column / sides, edge[row].Gap)).Skin(weigh);
    }
}
