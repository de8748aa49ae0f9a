namespace Brimlane.Content;

// Flat drawings laid over curved sides.
public sealed partial class MeshBuilder
{
    const float DrapeCellMetres = 0.06f;

    float DrapeCell => DrapeCellMetres * UnitsPerMetre;

    /// <summary>
    /// A side view of (z, y) points, convex or not, laid on the surface x = <paramref name="xAt"/> and facing +x.
    /// With a <paramref name="thickness"/> it is a panel with a rim and a back, without it is a decal.
    /// </summary>
    /// <param name="relief">Above 1, it is shaded as if the surface were that much more curved.</param>
    public void Drape(
        Finish finish, IReadOnlyList<Vector2> sideView, Func<Vector2, float> xAt, float thickness = 0, float relief = 1)
    {
        Vector3 Lay(Vector3 flat, float sunk = 0) => flat with { X = xAt(new(flat.Z, flat.Y)) - sunk };

        Vector3[] outline = [.. sideView.Select(p => new Vector3(0, p.Y, p.X))];
        if (Polygon.Normal(outline).X < 0)
        {
            Array.Reverse(outline);
        }

        var face = NewShell();
        foreach (var (a, b, c) in Polygon.Triangles(outline))
        {
            foreach (var cell in Cut([a, b, c], axis: 1).SelectMany(strip => Cut(strip, axis: 2)))
            {
                for (var i = 2; i < cell.Count; i++)
                {
                    face.Add(Lay(cell[0]), Lay(cell[i - 1]), Lay(cell[i]), finish);
                }
            }
        }

        var draped = new MeshBuilder { CreaseAngle = 180 };
        draped.Add(face, turnOver: false);
        draped.Rewrite(vertex => vertex with { Normal = SlopeAt(vertex.Position, p => xAt(p) * relief) });
        Add(draped);
        if (thickness > 0)
        {
            Vector3[] edge = [.. outline.SelectMany((from, i) => Steps(from, outline[(i + 1) % outline.Length]))];
            var rim = NewShell();
            rim.Join([[.. edge.Select(p => Lay(p, thickness))], [.. edge.Select(p => Lay(p))]], true, (_, _) => finish);
            Add(rim, turnOver: false);
            draped.Rewrite(v => v with { Position = Lay(v.Position, thickness), Normal = -v.Normal });
            draped.Rewrite(v => v with { Finish = Finish.Matte(0x15161A) });
            draped.indices.Reverse();
            Add(draped);
        }
    }

    Vector3 SlopeAt(Vector3 point, Func<Vector2, float> xAt)
    {
        var step = DrapeCell / 6;
        var at = new Vector2(point.Z, point.Y);
        float Rise(Vector2 way) => (xAt(at + way * step) - xAt(at - way * step)) / (2 * step);
        return Vector3.Normalize(new Vector3(1, -Rise(Vector2.UnitY), -Rise(Vector2.UnitX)));
    }

    IEnumerable<Vector3> Steps(Vector3 from, Vector3 to)
    {
        var count = (int)MathF.Ceiling(Vector3.Distance(from, to) / DrapeCell);
        return Enumerable.Range(0, count).Select(i => Vector3.Lerp(from, to, i / (float)count));
    }

    // Slices a convex outline at every grid line across one axis.
    IEnumerable<List<Vector3>> Cut(List<Vector3> outline, int axis)
    {
        if (outline.Count < 3)
        {
            yield break;
        }

        var end = outline.Max(p => p[axis]);
        for (var line = (int)MathF.Floor(outline.Min(p => p[axis]) / DrapeCell); line * DrapeCell < end; line++)
        {
            yield return Keep(Keep(outline, p => p[axis] - line * DrapeCell), p => (line + 1) * DrapeCell - p[axis]);
        }
    }

    static List<Vector3> Keep(List<Vector3> outline, Func<Vector3, float> depthInside)
    {
        var kept = new List<Vector3>();
        for (var i = 0; i < outline.Count; i++)
        {
            Vector3 from = outline[i], to = outline[(i + 1) % outline.Count];
            float near = depthInside(from), far = depthInside(to);
            if (near >= 0)
            {
                kept.Add(from);
            }

            if (near >= 0 != far >= 0)
            {
                kept.Add(Vector3.Lerp(from, to, near / (near - far)));
            }
        }

        return kept;
    }
}
