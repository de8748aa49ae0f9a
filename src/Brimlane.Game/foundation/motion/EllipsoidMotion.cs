namespace zq.Motion;

/// <summary>Carries a camera round a level ellipse about the world's origin, drifting when left alone.</summary>
public class EllipsoidMotion : Motion
{
    /// <summary>The half-axes along x and along z, in metres.</summary>
    public float rA = 2.2f, rB = 1.7f;

    /// <summary>The drift, in units of input per second.</summary>
    public float inerttiaV = 0.05f;

    /// <summary>Degrees per unit of input.</summary>
    public float xSpeed = 100, ySpeed = 100;

    public float mSpeed = 10;
    public bool needDamping = true;
    public float damping = 1;

    // Yaw and pitch so far, in degrees.
    float x;
    float y;

    public EllipsoidMotion(Transform cam, Transform? target) : base(cam, target)
    {
        m_cameraPosition = cam.Position.ToVector();
        m_cameraRotation = cam.Euler;
        x = m_cameraRotation.Y;
        y = m_cameraRotation.X;
    }

    public override void Tick(float deltaTime) => Rotate(inerttiaV * deltaTime, 0);

    public override Quaternion Rotate(float _x, float _y)
    {
        x += xSpeed * _x;
        y = ClampAngle(y + ySpeed * _y);

        // Yaw 0 is the point on -z. Sine and cosine, unlike a tangent, stay on the right side at every angle.
        var (sin, cos) = MathF.SinCos((x + 270) * Maths.DegToRad);
        var radius = rA * rB / new Vector2(rA * sin, rB * cos).Length();
        m_cameraPosition.X = radius * cos;
        m_cameraPosition.Z = radius * sin;
        m_camera.Position = m_cameraPosition;
        m_camera.Rotation = Quaternion.Euler(y, -x, 0);
        return m_camera.Rotation;
    }
}
