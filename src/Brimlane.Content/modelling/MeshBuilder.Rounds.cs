namespace Brimlane.Content;

// Shapes that are round about an axis or a path.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A profile of (radius, y) points turned about the y axis. It is not capped: end the profile on the axis, or
    /// where it began.
    /// </summary>
    public void Lathe(Finish finish, IReadOnlyList<Vector2> profile, int sides = 16) =>
        Lathe((_, _) => finish, profile, sides);

    /// <inheritdoc cref="Lathe(Finish, IReadOnlyList{Vector2}, int)"/>
    public void Lathe(Livery livery, IReadOnlyList<Vector2> profile, int sides = 16)
    {
        Vector3[][] rings =
            [.. profile.Select(p => Circle(new(0, p.Y, 0), Vector3.UnitX * p.X, Vector3.UnitZ * p.X, sides))];
        AddSolid(Skin(livery, rings, 1, 1, closed: true, out _));
    }

    /// <summary>A capped cylinder between two points, or a cone when the far radius differs.</summary>
    public void Rod(Finish finish, Vector3 from, Vector3 to, float radius, float? farRadius = null, int sides = 10) =>
        Tube(finish, [from, to], t => float.Lerp(radius, farRadius ?? radius, t), sides);

    /// <summary>A capped pipe along a path (see <see cref="Spline"/>).</summary>
    public void Tube(Finish finish, IReadOnlyList<Vector3> path, float radius, int sides = 8) =>
        Tube(finish, path, _ => radius, sides);

    /// <summary>A capped pipe whose radius is asked for from 0 at its first point to 1 at its last.</summary>
    public void Tube(Finish finish, IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8)
    {
        var rings = new Vector3[path.Count][];
        var side = MathF.Abs((path[1] - path[0]).Normalized().X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        for (var i = 0; i < path.Count; i++)
        {
            var arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized();
            var heading = (arriving + (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized()).Normalized();
            side = (side - heading * Vector3.Dot(side, heading)).Normalized();
            var radius = radiusAt(i / (path.Count - 1f));
            rings[i] = Circle(path[i], side * radius, Vector3.Cross(heading, side) * radius, sides);
        }

        // Even a thin pipe of few sides is shaded as round.
        using (Creased(CreaseAngle == 0 ? 0 : MathF.Max(CreaseAngle, MathF.Min(360f / sides + 5, 80))))
        {
            Loft(finish, rings);
        }
    }

    public void Ellipsoid(Finish finish, Vector3 centre, Vector3 radii, int sides = 12)
    {
        using (At(centre))
        using (Scaled(radii.X, radii.Y, radii.Z))
        {
            Lathe(finish, Spline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, sides / 2)), sides);
        }
    }

    /// <summary>A ring doughnut about the y axis.</summary>
    public void Torus(Finish finish, float radius, float thickness, int sides = 24, int sectionSides = 8) =>
        Lathe(finish, Spline.Arc(new(radius, 0), thickness, 0, 360, sectionSides), sides);

    static Vector3[] Circle(Vector3 centre, Vector3 first, Vector3 second, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var turn = Spline.Direction(360f * i / sides);
            ring[i] = centre + first * turn.X + second * turn.Y;
        }

        return ring;
    }
}
