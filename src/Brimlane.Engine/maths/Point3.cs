namespace Brimlane.Engine;

/// <summary>
/// A place in the world, in metres. It is held in doubles because a race runs so far from the origin that floats
/// would make the cockpit tremble; the way from one place to another is short, and a plain vector.
/// </summary>
public readonly record struct Point3(double X, double Y, double Z)
{
    public static Point3 Origin => default;

    public static implicit operator Point3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Point3 operator +(Point3 point, Vector3 step) =>
        new(point.X + step.X, point.Y + step.Y, point.Z + step.Z);

    public static Point3 operator -(Point3 point, Vector3 step) => point + -step;

    public static Vector3 operator -(Point3 to, Point3 from) =>
        new((float)(to.X - from.X), (float)(to.Y - from.Y), (float)(to.Z - from.Z));

    public Vector3 ToVector() => new((float)X, (float)Y, (float)Z);

    public override string ToString() => FormattableString.Invariant($"({X:F1}, {Y:F1}, {Z:F1})");

    /// <summary>This point turned about the origin.</summary>
    internal Point3 Turned(Quaternion q)
    {
        var tx = 2 * (q.Y * Z - q.Z * Y);
        var ty = 2 * (q.Z * X - q.X * Z);
        var tz = 2 * (q.X * Y - q.Y * X);
        return new(
            X + q.W * tx + q.Y * tz - q.Z * ty,
            Y + q.W * ty + q.Z * tx - q.X * tz,
            Z + q.W * tz + q.X * ty - q.Y * tx);
    }
}

/// <summary>A half-line through the world; its direction is a unit vector.</summary>
public readonly record struct Ray(Point3 Origin, Vector3 Direction);
