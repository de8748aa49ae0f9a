namespace Brimlane.Engine;

/// <summary>
/// Directions and rotations in the engine's left-handed space: x right, y up, z forward. Angles are degrees,
/// applied roll, then pitch, then yaw; positive yaw turns right and positive pitch looks down.
/// </summary>
public static class Space
{
    const float Vertical = 0.999999f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized()
        {
            var length = vector.Length();
            return length > 1e-12f ? vector / length : Vector3.Zero;
        }
    }

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 ToEuler()
        {
            var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
            var sinPitch = 2 * (w * x - y * z);

            // Looking straight up or down, yaw and roll turn about the same axis: all of it is read as yaw.
            var radians = MathF.Abs(sinPitch) > Vertical
                ? new Vector3(
                    MathF.CopySign(MathF.PI / 2, sinPitch),
                    MathF.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z)),
                    0)
                : new Vector3(
                    MathF.Asin(sinPitch),
                    MathF.Atan2(2 * (x * z + w * y), 1 - 2 * (x * x + y * y)),
                    MathF.Atan2(2 * (x * y + w * z), 1 - 2 * (x * x + z * z)));
            var degrees = radians * Maths.RadToDeg;
            return new(Maths.WrapAngle(degrees.X), Maths.WrapAngle(degrees.Y), Maths.WrapAngle(degrees.Z));
        }
    }
}
