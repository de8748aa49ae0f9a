/*
 * Collects one shape's triangles as indices into welded points, then writes them out with smoothed
 * normals. Fill and Join cut outlines and rows into triangles and pass them to Add. Once the shape
 * is complete, the builder asks IsInsideOut or LooksAwayFrom which way it faces, and hands the
 * answer to WriteTo as turnOver. WriteTo leaves the shell unchanged, so one shell can be written
 * twice, once for each side of a sheet.
 */
namespace Brimlane.Content;

/// <summary>The triangles of one shape while it is being made: it welds them and works out their normals.</summary>
/// <param name="tolerance">Points closer than this are one.</param>
sealed class Shell(float tolerance)
{
    readonly Dictionary<(int, int, int), int> welded = [];
    readonly List<Vector3> points = [];
    readonly List<Face> faces = [];

    /// <summary>Adds a triangle, unless it has no area.</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Finish finish)
    {
        int first = Weld(a), second = Weld(b), third = Weld(c);
        var normal = Vector3.Cross(points[second] - points[first], points[third] - points[first]);
        // The cross product is twice the triangle's area. Rings that shrink to a point give such
        // empty triangles, and normalizing a zero vector would yield NaN.
        if (normal.Length() > tolerance * tolerance)
        {
            faces.Add(new Face(first, second, third, Vector3.Normalize(normal), finish));
        }
    }

    /// <summary>Adds a flat outline.</summary>
    public void Fill(IReadOnlyList<Vector3> outline, Finish finish)
    {
        foreach (var (a, b, c) in Polygon.Triangles(outline))
        {
            Add(a, b, c, finish);
        }
    }

    /// <summary>Joins each row of points to the next; <paramref name="finishAt"/> is asked by row and column.</summary>
    public void Join(IReadOnlyList<Vector3[]> rows, bool closed, Func<int, int, Finish> finishAt)
    {
        for (var row = 0; row + 1 < rows.Count; row++)
        {
            Vector3[] near = rows[row], far = rows[row + 1];
            // A closed row has a cell from its last point back to its first: 4 points make 4
            // cells, but only 3 in an open row.
            for (var i = 0; i < near.Length - (closed ? 0 : 1); i++)
            {
                var next = (i + 1) % near.Length;
                var finish = finishAt(row, i);

                // Split along the shorter diagonal, so that the two halves of a symmetric shape match.
                var rising =
                    Vector3.DistanceSquared(near[i], far[next]) <= Vector3.DistanceSquared(near[next], far[i]);
                // Either split gives both triangles the same winding, which the facing tests and
                // normals rely on.
                Add(near[i], near[next], rising ? far[next] : far[i], finish);
                Add(rising ? near[i] : near[next], far[next], far[i], finish);
            }
        }
    }

    /// <summary>Whether the faces look toward the shape's middle.</summary>
    public bool IsInsideOut()
    {
        var centre = points.Count == 0 ? Vector3.Zero : Section.Centre(points);
        // Each term is six times the signed volume between a face and the centre, positive where
        // the face looks outward.
        return faces.Sum(f =>
            Vector3.Dot(points[f.A] - centre, Vector3.Cross(points[f.B] - centre, points[f.C] - centre))) < 0;
    }

    /// <summary>
    /// Normals are of unit length, so a small face counts as much as a large one.
    /// </summary>
    public bool LooksAwayFrom(Vector3 direction) => faces.Sum(face => Vector3.Dot(face.Normal, direction)) < 0;

    /// <summary>Writes the shape out, smooth across every edge gentler than the crease angle.</summary>
    public void WriteTo(List<ModelVertex> vertices, List<int> indices, float creaseDegrees, bool turnOver)
    {
        var meeting = new List<(Vector3 Normal, float Angle)>?[points.Count];
        foreach (var face in faces)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var point = points[face[corner]];
                // Weighting by angle keeps the split of a flat side from mattering: two 45 degree
                // corners count as one of 90. The upper clamp keeps the weight of a sliver above
                // zero.
                var cosine = Vector3.Dot(
                    Vector3.Normalize(points[face[corner + 1]] - point),
                    Vector3.Normalize(points[face[corner + 2]] - point));
                (meeting[face[corner]] ??= []).Add((face.Normal, MathF.Acos(Math.Clamp(cosine, -1, 0.9999f))));
            }
        }

        // At exactly 0 degrees, rounding could make a face fail to match even its own normal,
        // leaving Blend a zero sum.
        var crease = MathF.Cos(MathF.Max(creaseDegrees, 1) * Maths.DegToRad);
        var written = new List<int>?[points.Count];
        foreach (var face in faces)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                // Reading the corners backwards reverses the winding; the normal is negated to
                // match.
                var point = face[turnOver ? 2 - corner : corner];
                var normal = Blend(meeting[point]!, face.Normal, crease);
                var vertex = new ModelVertex(points[point], turnOver ? -normal : normal, face.Finish);
                indices.Add(Share(vertex, written[point] ??= [], vertices));
            }
        }
    }

    static Vector3 Blend(List<(Vector3 Normal, float Angle)> meeting, Vector3 own, float crease)
    {
        var sum = Vector3.Zero;
        foreach (var (normal, angle) in meeting)
        {
            // Each normal is compared with the face's own, not with its neighbour's, so faces
            // around one point may get different blends and need separate vertices.
            sum += Vector3.Dot(normal, own) >= crease ? normal * angle : Vector3.Zero;
        }

        return Vector3.Normalize(sum);
    }

    /// <summary>
    /// Candidates come from the same welded point and the same WriteTo call, so position needs no
    /// test, and vertices already placed for earlier shapes are not reused.
    /// </summary>
    static int Share(ModelVertex vertex, List<int> candidates, List<ModelVertex> vertices)
    {
        foreach (var index in candidates)
        {
            if (vertices[index].Normal == vertex.Normal && vertices[index].Finish == vertex.Finish)
            {
                return index;
            }
        }

        candidates.Add(vertices.Count);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    int Weld(Vector3 point)
    {
        // With a tolerance of 0.00005, 0.00009 and 0.00012 both round to 2 and share an index; the
        // first point given is kept.
        var cell = Vector3.Round(point / tolerance);
        var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        if (!welded.TryGetValue(key, out var index))
        {
            welded[key] = index = points.Count;
            points.Add(point);
        }

        return index;
    }

    readonly record struct Face(int A, int B, int C, Vector3 Normal, Finish Finish)
    {
        /// <summary>
        /// Wraps round, so that corner + 1 and corner + 2 are the other two corners: 4 gives B.
        /// </summary>
        public int this[int corner] => (corner % 3) switch
        {
            0 => A,
            1 => B,
            _ => C,
        };
    }
}
