namespace Brimlane.Content;

/// <summary>Turns a few control points into a smooth run of many.</summary>
public static class Spline
{
    /// <summary>A curve through every point, with <paramref name="steps"/> pieces from each to the next.</summary>
    /// <remarks>A point given twice in a row makes a corner.</remarks>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps, bool closed = false)
    {
        var count = points.Count;
        Vector3 At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];

        var curve = new Vector3[closed ? count * steps : (count - 1) * steps + 1];
        for (var i = 0; i < curve.Length; i++)
        {
            var span = i / steps;
            Vector3 from = At(span), to = At(span + 1);
            var t = i % steps / (float)steps;
            var leaving = Tangent(At(span - 1), from, to, to - from);
            var arriving = Tangent(from, to, At(span + 2), to - from);
            curve[i] = from + t * t * (3 - 2 * t) * (to - from) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
        }

        return curve;
    }

    /// <summary>Straight runs between the points, each corner rounded off over <paramref name="radius"/>.</summary>
    public static Vector3[] Rounded(IReadOnlyList<Vector3> points, float radius, int steps = 3, bool closed = false)
    {
        var curve = new List<Vector3>();
        for (var i = 0; i < points.Count; i++)
        {
            var corner = points[i];
            if (radius <= 0 || (!closed && (i == 0 || i == points.Count - 1)))
            {
                curve.Add(corner);
                continue;
            }

            var start = Toward(corner, points[(i + points.Count - 1) % points.Count], radius);
            var end = Toward(corner, points[(i + 1) % points.Count], radius);
            for (var step = 0; step <= steps; step++)
            {
                var t = step / (float)steps;
                curve.Add(Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));
            }
        }

        return [.. curve];
    }

    /// <inheritdoc cref="Rounded(IReadOnlyList{Vector3}, float, int, bool)"/>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> points, float radius, int steps = 3, bool closed = false) =>
    [
        .. Rounded([.. points.Select(p => new Vector3(p, 0))], radius, steps, closed)
            .Select(p => new Vector2(p.X, p.Y)),
    ];

    /// <summary>Points on a circle, anticlockwise from +x, both ends included.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => centre + radius * Direction(float.Lerp(fromDegrees, toDegrees, i / (float)steps))),
    ];

    /// <summary>The unit vector at an angle anticlockwise from +x.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    // Scaled by the span's share of its neighbours, so that unevenly spaced points do not overshoot.
    static Vector3 Tangent(Vector3 before, Vector3 point, Vector3 after, Vector3 span)
    {
        var reach = Vector3.Distance(before, point) + Vector3.Distance(point, after);
        return reach == 0 ? Vector3.Zero : (after - before) * (span.Length() / reach);
    }

    static Vector3 Toward(Vector3 corner, Vector3 neighbour, float distance) =>
        Vector3.Lerp(corner, neighbour, MathF.Min(0.48f, distance / Vector3.Distance(corner, neighbour)));
}
