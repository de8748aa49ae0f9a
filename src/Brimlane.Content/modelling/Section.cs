namespace Brimlane.Content;

/// <summary>Cross-sections to loft through. Each is a ring that runs from its top down the right side.</summary>
public static class Section
{
    /// <summary>A symmetric ring from its right half, top to bottom; both end points lie on the centre plane.</summary>
    public static Vector3[] Mirrored(params Vector3[] half) =>
        [.. half, .. half[1..^1].Reverse().Select(p => p with { X = -p.X })];

    /// <summary>A symmetric upright ring at <paramref name="z"/> from the (x, y) points of its right half.</summary>
    public static Vector3[] Mirrored(float z, params Vector2[] half) =>
        Mirrored([.. half.Select(p => new Vector3(p, z))]);

    /// <summary>An upright oval ring at <paramref name="z"/>.</summary>
    public static Vector3[] Oval(
        float z, float bottom, float top, float width, float squareness = 2, int points = 16) =>
        Oval(new Vector3(0, bottom, z), new Vector3(0, top, z), width, squareness, points: points);

    /// <summary>An oval ring, wide along x, between any two points.</summary>
    /// <param name="squareness">2 is an ellipse, 4 a well-rounded box, 1 a diamond.</param>
    /// <param name="taper">The share by which the top is narrower, and the bottom wider, than the middle.</param>
    public static Vector3[] Oval(
        Vector3 bottom, Vector3 top, float width, float squareness = 2, float taper = 0, int points = 16)
    {
        float Swell(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / squareness), value);

        var ring = new Vector3[points];
        for (var i = 0; i < points; i++)
        {
            var turn = Spline.Direction(360f * i / points);
            var height = Swell(turn.X);
            var side = Swell(turn.Y) * width / 2 * (1 - taper * height);
            ring[i] = Vector3.Lerp(bottom, top, (height + 1) / 2) + new Vector3(side, 0, 0);
        }

        return ring;
    }

    /// <summary>The mean of a ring's points.</summary>
    public static Vector3 Centre(IReadOnlyList<Vector3> ring) => ring.Aggregate(Vector3.Add) / ring.Count;

    /// <summary>A ring scaled about its centre and then moved.</summary>
    public static Vector3[] Scaled(IReadOnlyList<Vector3> ring, float scale, Vector3 move = default)
    {
        var centre = Centre(ring);
        return [.. ring.Select(p => centre + (p - centre) * scale + move)];
    }
}
