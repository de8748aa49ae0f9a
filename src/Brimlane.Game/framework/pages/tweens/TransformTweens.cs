/// <summary>Moves its object within its parent.</summary>
public class TweenPosition : Vector3Tweener
{
    public override Vector3 offset
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }
}

/// <summary>Scales its object.</summary>
public class TweenScale : Vector3Tweener
{
    public override Vector3 offset
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }
}

/// <summary>Turns its object, by angles in degrees.</summary>
public class TweenRotation : Vector3Tweener
{
    public override Vector3 offset
    {
        get => Transform.LocalEuler;
        set => Transform.LocalEuler = value;
    }
}
