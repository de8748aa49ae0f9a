/// <summary>Pans its object's camera against the size of the object's box collider. Depth is left alone.</summary>
public class TweenCameraPosition : Vector3Tweener
{
    public Camera? mCamera => Get<Camera>();

    public BoxCollider? mBoxCollider => Get<BoxCollider>();

    public override Vector3 offset
    {
        get => Pan is { } pan ? Transform.LocalPosition / pan : default;
        set
        {
            if (Pan is { } pan)
            {
                Transform.LocalPosition = (value * pan) with { Z = Transform.LocalPosition.Z };
            }
        }
    }

    Vector3? Pan => mCamera is not null && mBoxCollider is { } box ? new(-box.Size.X, -box.Size.Y, 1) : null;
}

/// <summary>Zooms its object's orthographic camera.</summary>
public class TweenCameraScale : FloatTweener
{
    public Camera? mCamera => Get<Camera>();

    public override float offset
    {
        get => Inverse(mCamera?.OrthographicSize ?? 0);
        set => mCamera?.OrthographicSize = Inverse(value);
    }

    static float Inverse(float value) => value > 0 ? 1 / value : 0;
}
