namespace zq.Motion;

/// <summary>A way of moving a camera in answer to angle input.</summary>
public abstract class Motion(Transform cam, Transform? target)
{
    protected readonly Transform m_camera = cam;
    protected readonly Transform? m_target = target;
    protected Vector3 m_cameraRotation;
    protected Vector3 m_cameraPosition;

    public Quaternion cameraRotation => Quaternion.Euler(m_cameraRotation.X, m_cameraRotation.Y, m_cameraRotation.Z);

    public Vector3 cameraPosition => m_cameraPosition;

    public abstract void Tick(float deltaTime);

    public abstract Quaternion Rotate(float x, float y);

    /// <summary>Takes one turn off an angle that is beyond a full turn either way.</summary>
    protected static float ClampAngle(float angle) => angle switch
    {
        < -360 => angle + 360,
        > 360 => angle - 360,
        _ => angle,
    };
}
