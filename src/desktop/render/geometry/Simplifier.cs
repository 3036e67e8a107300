namespace Ostrana.Desktop;

/// <summary>
/// Makes a lighter copy of a mesh for drawing it small, by folding vertices onto their neighbours where that moves the surface
/// least. A vertex only ever lands on one that it shares an edge with, and keeps that one's colour, picture coordinates and
/// bones, so nothing new is made up. Where the mesh is cut (an open hem, a seam of colour or of picture) the vertices stay put,
/// so outlines and colour borders hold their place.
/// </summary>
internal static class Simplifier
{
    /// <summary>How far a triangle may turn in one fold: beyond this its shading would jump.</summary>
    private const float LeastTurnCosine = 0.7f;

    /// <summary>Weighs a difference of bone weights as if it were this share of the mesh's size moved out of its surface.</summary>
    private const float SkinWeight = 0.05f;

    /// <summary>Vertices whose colour, tint, glow or ink differ by more than this are never folded into each other.</summary>
    private const float MostPaintGap = 0.04f;

    /// <param name="share">The share of the triangles to keep, at most.</param>
    /// <param name="mostError">How far, as a share of the diagonal of the mesh's box, a fold may move the surface.</param>
    public static MeshData Simplify(MeshData data, float share, float mostError)
    {
        var folding = new Folding(data);
        folding.Run((int)(data.Indices.Length / 3 * share), mostError);
        return folding.Result();
    }

    /// <summary>
    /// Works on places, each of which may hold several vertices that differ in normal, colour or picture coordinates (a
    /// seam). Folding a place onto a neighbour merges each of its vertices into one of the neighbour's that it shares an edge
    /// with; a place whose vertices cannot all do that stays, so seams only fold along themselves.
    /// </summary>
    private sealed class Folding
    {
        private const float WeldsPerUnit = 5000;

        private readonly Vertex[] vertices;
        private readonly int[] corners;
        private readonly bool[] gone;
        private readonly int[] placeOf;
        private readonly Vector3[] places;
        private readonly bool[] locked;
        private readonly int[] version;
        private readonly Quadric[] quadrics;
        private readonly List<int>[] around;
        private readonly List<int>[] kept;
        private readonly HashSet<int> seen = [];
        private readonly Dictionary<int, int> merges = [];
        private readonly float size;
        private int triangles;

        public Folding(MeshData data)
        {
            vertices = data.Vertices;
            corners = (int[])data.Indices.Clone();
            triangles = corners.Length / 3;
            gone = new bool[triangles];
            (placeOf, places) = Weld(vertices);
            locked = new bool[places.Length];
            version = new int[places.Length];
            quadrics = new Quadric[places.Length];
            around = new List<int>[places.Length];
            kept = new List<int>[places.Length];
            for (var i = 0; i < places.Length; i++) (around[i], kept[i]) = ([], []);
            for (var vertex = 0; vertex < vertices.Length; vertex++) kept[placeOf[vertex]].Add(vertex);

            var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var place in places) (least, most) = (Vector3.Min(least, place), Vector3.Max(most, place));
            size = Math.Max(Vector3.Distance(least, most), 1e-6f);

            for (var face = 0; face < gone.Length; face++)
            {
                var (a, b, c) = Places(face);
                if (a == b || b == c || a == c)
                {
                    gone[face] = true;
                    triangles--;
                    continue;
                }

                around[a].Add(face);
                around[b].Add(face);
                around[c].Add(face);
                var plane = Quadric.OfTriangle(places[a], places[b], places[c]);
                quadrics[a] += plane;
                quadrics[b] += plane;
                quadrics[c] += plane;
            }

            LockBorders();
        }

        public void Run(int target, float mostError)
        {
            var limit = mostError * mostError * size * size;
            var queue = new PriorityQueue<(int From, int To, int FromVersion, int ToVersion), float>();
            for (var place = 0; place < places.Length; place++) Offer(queue, place, limit);
            while (triangles > target && queue.TryDequeue(out var fold, out _))
            {
                if (fold.FromVersion != version[fold.From] || fold.ToVersion != version[fold.To] || !CanFold(fold.From, fold.To)) continue;
                Fold(fold.From, fold.To);
                seen.Clear();
                foreach (var face in around[fold.To])
                {
                    var (a, b, c) = Places(face);
                    foreach (var place in (ReadOnlySpan<int>)[a, b, c])
                    {
                        if (seen.Add(place)) Offer(queue, place, limit);
                    }
                }
            }
        }

        public MeshData Result()
        {
            var index = new Dictionary<int, int>();
            var (keptVertices, keptCorners) = (new List<Vertex>(), new List<int>(triangles * 3));
            for (var corner = 0; corner < corners.Length; corner++)
            {
                if (gone[corner / 3]) continue;
                var vertex = corners[corner];
                if (!index.TryGetValue(vertex, out var at))
                {
                    index[vertex] = at = keptVertices.Count;
                    keptVertices.Add(vertices[vertex]);
                }

                keptCorners.Add(at);
            }

            return new MeshData([.. keptVertices], [.. keptCorners]);
        }

        private static (int[] PlaceOf, Vector3[] Places) Weld(Vertex[] vertices)
        {
            var found = new Dictionary<(int, int, int), int>();
            var places = new List<Vector3>();
            var placeOf = Array.ConvertAll(vertices, vertex =>
            {
                var cell = Vector3.Round(vertex.Position * WeldsPerUnit);
                var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
                if (found.TryGetValue(key, out var place)) return place;
                places.Add(vertex.Position);
                return found[key] = places.Count - 1;
            });
            return (placeOf, [.. places]);
        }

        private (int A, int B, int C) Places(int face) => (placeOf[corners[face * 3]], placeOf[corners[(face * 3) + 1]], placeOf[corners[(face * 3) + 2]]);

        private bool Holds(int face, int place)
        {
            var (a, b, c) = Places(face);
            return a == place || b == place || c == place;
        }

        /// <summary>Locks each place on an edge that only one triangle has, or more than two: an open hem, or surfaces that meet.</summary>
        private void LockBorders()
        {
            var uses = new Dictionary<(int, int), int>();
            for (var face = 0; face < gone.Length; face++)
            {
                if (gone[face]) continue;
                var (a, b, c) = Places(face);
                foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                {
                    var key = (Math.Min(from, to), Math.Max(from, to));
                    uses[key] = uses.GetValueOrDefault(key) + 1;
                }
            }

            foreach (var ((from, to), count) in uses)
            {
                if (count == 2) continue;
                locked[from] = true;
                locked[to] = true;
            }
        }

        /// <summary>Offers the cheapest fold of this place onto a neighbour, if one is cheap enough.</summary>
        private void Offer(PriorityQueue<(int, int, int, int), float> queue, int from, float limit)
        {
            if (locked[from] || around[from].Count == 0) return;
            var (best, cost) = (-1, limit);
            foreach (var face in around[from])
            {
                var (a, b, c) = Places(face);
                foreach (var to in (ReadOnlySpan<int>)[a, b, c])
                {
                    if (to == from || !Merges(from, to)) continue;
                    var error = quadrics[from].At(places[to]) + (SkinCost(from) * size * size);
                    if (error <= cost) (best, cost) = (to, error);
                }
            }

            if (best >= 0) queue.Enqueue((from, best, version[from], version[best]), cost);
        }

        /// <summary>
        /// Finds, for each vertex of <paramref name="from"/>, the vertex of <paramref name="to"/> along one of its edges that it
        /// would merge into, and alike enough to; false when one has none.
        /// </summary>
        private bool Merges(int from, int to)
        {
            merges.Clear();
            foreach (var face in around[from])
            {
                for (var i = 0; i < 3; i++)
                {
                    var vertex = corners[(face * 3) + i];
                    if (placeOf[vertex] != from) continue;
                    merges.TryAdd(vertex, -1);
                    if (merges[vertex] >= 0) continue;
                    for (var j = 1; j < 3; j++)
                    {
                        var other = corners[(face * 3) + ((i + j) % 3)];
                        if (placeOf[other] == to && Alike(vertices[vertex], vertices[other])) merges[vertex] = other;
                    }
                }
            }

            foreach (var (_, into) in merges)
            {
                if (into < 0) return false;
            }

            return true;
        }

        /// <summary>What merging the vertices found by <see cref="Merges"/> does to their bones, as a squared share of the size.</summary>
        private float SkinCost(int from)
        {
            var most = 0f;
            foreach (var (vertex, into) in merges) most = Math.Max(most, SkinGap(vertices[vertex].Skin, vertices[into].Skin));
            return most * most * SkinWeight * SkinWeight;
        }

        /// <summary>A fold must turn no triangle over, nor join two triangles on both their sides.</summary>
        private bool CanFold(int from, int to)
        {
            if (!Merges(from, to)) return false;
            var shared = 0;
            foreach (var face in around[from])
            {
                var (a, b, c) = Places(face);
                if (a == to || b == to || c == to)
                {
                    shared++;
                    continue;
                }

                var before = Vector3.Cross(places[b] - places[a], places[c] - places[a]);
                var (movedA, movedB, movedC) = (a == from ? to : a, b == from ? to : b, c == from ? to : c);
                var after = Vector3.Cross(places[movedB] - places[movedA], places[movedC] - places[movedA]);
                var lengths = before.Length() * after.Length();
                if (lengths <= 0 || Vector3.Dot(before, after) < LeastTurnCosine * lengths) return false;
            }

            return shared is 1 or 2 && SharedNeighbours(from, to) == shared;
        }

        /// <summary>How many places are corners of triangles round both: more than the triangles on their edge would pinch the surface.</summary>
        private int SharedNeighbours(int from, int to)
        {
            seen.Clear();
            var count = 0;
            foreach (var face in around[from])
            {
                var (a, b, c) = Places(face);
                foreach (var place in (ReadOnlySpan<int>)[a, b, c])
                {
                    if (place != from && place != to && seen.Add(place) && Touches(to, place)) count++;
                }
            }

            return count;
        }

        private bool Touches(int place, int other)
        {
            foreach (var face in around[place])
            {
                if (Holds(face, other)) return true;
            }

            return false;
        }

        /// <summary>Merges the vertices that the last successful <see cref="CanFold"/> found.</summary>
        private void Fold(int from, int to)
        {
            foreach (var face in around[from])
            {
                if (Holds(face, to))
                {
                    gone[face] = true;
                    triangles--;
                    var (a, b, c) = Places(face);
                    foreach (var place in (ReadOnlySpan<int>)[a, b, c])
                    {
                        if (place != from) around[place].Remove(face);
                    }

                    continue;
                }

                for (var i = 0; i < 3; i++)
                {
                    if (placeOf[corners[(face * 3) + i]] == from) corners[(face * 3) + i] = merges[corners[(face * 3) + i]];
                }

                around[to].Add(face);
            }

            around[from].Clear();
            quadrics[to] += quadrics[from];
            version[from]++;
            version[to]++;
        }

        private static bool Alike(in Vertex one, in Vertex other) =>
            Vector4.Distance(one.Color.ToVector(), other.Color.ToVector()) <= MostPaintGap && MathF.Abs(one.Tint - other.Tint) <= MostPaintGap
            && MathF.Abs(one.Glow - other.Glow) <= MostPaintGap && MathF.Abs(one.Ink - other.Ink) <= MostPaintGap;

        /// <summary>Half the sum of how far each bone's weight differs: 0 for the same bones, 1 for none in common.</summary>
        private static float SkinGap(SkinWeights one, SkinWeights other)
        {
            var gap = 0f;
            for (var i = 0; i < 4; i++)
            {
                if (IsFirstUse(one, i)) gap += MathF.Abs(WeightOf(one, Bone(one, i)) - WeightOf(other, Bone(one, i)));
                if (IsFirstUse(other, i) && WeightOf(one, Bone(other, i)) == 0) gap += WeightOf(other, Bone(other, i));
            }

            return gap / 2;
        }

        /// <summary>Whether the slot has weight and its bone no slot before it with weight.</summary>
        private static bool IsFirstUse(SkinWeights skin, int slot)
        {
            if (skin.Weights[slot] <= 0) return false;
            for (var i = 0; i < slot; i++)
            {
                if (skin.Weights[i] > 0 && Bone(skin, i) == Bone(skin, slot)) return false;
            }

            return true;
        }

        private static byte Bone(SkinWeights skin, int i) => i switch { 0 => skin.Bone0, 1 => skin.Bone1, 2 => skin.Bone2, _ => skin.Bone3 };

        private static float WeightOf(SkinWeights skin, byte bone)
        {
            var weight = 0f;
            for (var i = 0; i < 4; i++) weight += Bone(skin, i) == bone ? skin.Weights[i] : 0;
            return weight;
        }
    }

    /// <summary>The sum of squared distances to a set of planes, each weighted by the area that lies in it.</summary>
    private readonly record struct Quadric(
        float Xx, float Xy, float Xz, float Xw, float Yy, float Yz, float Yw, float Zz, float Zw, float Ww, float Area)
    {
        public static Quadric OfTriangle(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            var area = normal.Length();
            if (area <= 0) return default;
            normal /= area;
            var d = -Vector3.Dot(normal, a);
            var (x, y, z) = (normal.X, normal.Y, normal.Z);
            return new Quadric(x * x, x * y, x * z, x * d, y * y, y * z, y * d, z * z, z * d, d * d, 1) * (area / 2);
        }

        public static Quadric operator +(Quadric p, Quadric q) => new(
            p.Xx + q.Xx, p.Xy + q.Xy, p.Xz + q.Xz, p.Xw + q.Xw, p.Yy + q.Yy, p.Yz + q.Yz, p.Yw + q.Yw, p.Zz + q.Zz, p.Zw + q.Zw, p.Ww + q.Ww, p.Area + q.Area);

        public static Quadric operator *(Quadric p, float s) => new(
            p.Xx * s, p.Xy * s, p.Xz * s, p.Xw * s, p.Yy * s, p.Yz * s, p.Yw * s, p.Zz * s, p.Zw * s, p.Ww * s, p.Area * s);

        /// <summary>The weighted squared distance of a point from the planes, as an average over their area.</summary>
        public float At(Vector3 p)
        {
            var sum = (Xx * p.X * p.X) + (Yy * p.Y * p.Y) + (Zz * p.Z * p.Z) + (2 * ((Xy * p.X * p.Y) + (Xz * p.X * p.Z) + (Yz * p.Y * p.Z)))
                + (2 * ((Xw * p.X) + (Yw * p.Y) + (Zw * p.Z))) + Ww;
            return Area > 0 ? Math.Max(sum, 0) / Area : 0;
        }
    }
}
