/// <summary>Moves its object's anchor, in shares of the anchor's frame.</summary>
public class TweenAnchor : Vector2Tweener
{
    public Anchor? anchor => Get<Anchor>();

    public override Vector2 offset
    {
        get => anchor?.RelativeOffset ?? default;
        set => anchor?.RelativeOffset = value;
    }
}

/// <summary>Moves its object's anchor, in layout units.</summary>
public class TweenAnchorOffset : TweenAnchor
{
    public override Vector2 offset
    {
        get => anchor?.Offset ?? default;
        set => anchor?.Offset = value;
    }
}

/// <summary>Changes the relative size of its object's stretch.</summary>
public class TweenStretch : Vector2Tweener
{
    public Stretch? stretch => Get<Stretch>();

    public override Vector2 offset
    {
        get => stretch?.RelativeSize ?? default;
        set => stretch?.RelativeSize = value;
    }
}

/// <summary>A stretch tweener whose ends are factors of the size that the stretch had on the first frame.</summary>
public class TweenStretchRelative : TweenStretch
{
    public Vector2 origRelativeSize;
    public Vector2 result;
    public Vector2 temp;

    bool isMeasured;

    protected override void OnFirstFrame()
    {
        origRelativeSize = offset;
        isMeasured = true;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        result = Blend(factor);
        temp = result * origRelativeSize;
        if (isMeasured)
        {
            offset = temp;
        }
    }
}

/// <summary>Plays its object's relative stretch one way at a press and the other way at the release.</summary>
public class ButtonTweenStretchRelative : Behaviour, IPressHandler
{
    public TweenStretchRelative? tween;
    public Vector2 from;
    public Vector2 to;

    public void OnPress(bool isPressed)
    {
        if (Enabled && tween is not null)
        {
            (tween.from, tween.to) = isPressed ? (from, to) : (to, from);
            tween.ResetToBeginning();
            tween.Enabled = true;
        }
    }

    protected override void OnWake()
    {
        tween = Get<TweenStretchRelative>();
        from = tween?.from ?? from;
        to = tween?.to ?? to;
    }
}
