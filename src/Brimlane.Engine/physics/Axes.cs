namespace Brimlane.Engine;

/// <summary>A rotation as its three unit axes, the quickest form for carrying rays into a collider's space.</summary>
readonly struct Axes
{
    public readonly Vector3 X;
    public readonly Vector3 Y;
    public readonly Vector3 Z;
    readonly Vector3 inverseX;
    readonly Vector3 inverseY;
    readonly Vector3 inverseZ;

    public Axes(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        X = new Vector3(m.M11, m.M12, m.M13);
        Y = new Vector3(m.M21, m.M22, m.M23);
        Z = new Vector3(m.M31, m.M32, m.M33);
        inverseX = new Vector3(m.M11, m.M21, m.M31);
        inverseY = new Vector3(m.M12, m.M22, m.M32);
        inverseZ = new Vector3(m.M13, m.M23, m.M33);
    }

    public Vector3 this[int index] => index switch
    {
        0 => X,
        1 => Y,
        _ => Z,
    };

    public Vector3 ToWorld(Vector3 v) => X * v.X + Y * v.Y + Z * v.Z;

    public Vector3 ToLocal(Vector3 v) => inverseX * v.X + inverseY * v.Y + inverseZ * v.Z;

    /// <summary>How far a box of these half sizes, turned this way, reaches along each world axis.</summary>
    public Vector3 Reach(Vector3 half) => Vector3.Abs(X) * half.X + Vector3.Abs(Y) * half.Y + Vector3.Abs(Z) * half.Z;
}
