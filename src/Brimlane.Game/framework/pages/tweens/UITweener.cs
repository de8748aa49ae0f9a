/// <summary>Moves one value of its object from a start to an end, and reports when a single run is over.</summary>
public abstract partial class UITweener : Behaviour
{
    const float InstantRate = 1000;

    /// <summary>The tweener whose finish is being reported.</summary>
    public static UITweener? current;

    public Style style = Style.Once;
    public bool ignoreTimeScale = true;
    public float delay;
    public float duration = 1;
    public int tweenGroup;
    public List<TweenCallback> onFinished = [];
    public SceneObject? eventReceiver;
    public string? callWhenFinished;

    bool mStarted;
    float mStartTime;
    float mDuration;
    float mAmountPerDelta = InstantRate;
    float mFactor;
    List<TweenCallback>? mTemp;

    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    /// <summary>The factor's change per second, negative in reverse. A new duration turns it forward.</summary>
    public float amountPerDelta
    {
        get
        {
            if (mDuration != duration)
            {
                mDuration = duration;
                mAmountPerDelta = duration > 0 ? 1 / duration : InstantRate;
            }

            return mAmountPerDelta;
        }
    }

    public float tweenFactor
    {
        get => mFactor;
        set => mFactor = Maths.Clamp01(value);
    }

    public int direction => mAmountPerDelta < 0 ? -1 : 1;

    /// <summary>Starts one plain forward run of the object's tweener of this class, adding it when missing.</summary>
    public static T Begin<T>(SceneObject target, float duration) where T : UITweener, new()
    {
        var tweener = target.Get<T>() ?? target.Add<T>();
        tweener.mStarted = false;
        tweener.duration = duration;
        tweener.mFactor = 0;
        tweener.Head(forward: true);
        tweener.style = Style.Once;
        tweener.ease = Ease.Unset;
        tweener.animationCurve = StraightCurve();
        tweener.eventReceiver = null;
        tweener.callWhenFinished = null;
        tweener.Enabled = duration > 0;
        if (duration <= 0)
        {
            tweener.Sample(1, isFinished: true);
        }

        return tweener;
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Goes on from the present factor, and takes the first step at once.</summary>
    public void Play(bool forward = true)
    {
        Head(forward);
        Enabled = true;
        Update();
    }

    /// <summary>Plays forward from the start, whichever way the last run went.</summary>
    public void Restart()
    {
        Head(forward: true);
        ResetToBeginning();
        PlayForward();
    }

    /// <summary>Shows the value at which a run in the present direction begins.</summary>
    public void ResetToBeginning()
    {
        mStarted = false;
        mFactor = amountPerDelta < 0 ? 1 : 0;
        Sample(mFactor, isFinished: false);
    }

    public void Toggle()
    {
        Head(forward: mFactor <= 0);
        Enabled = true;
    }

    /// <summary>Makes the present value both ends of a tweener that has not started.</summary>
    public void Reset()
    {
        if (!mStarted)
        {
            SetStartToCurrentValue();
            SetEndToCurrentValue();
        }
    }

    public virtual void SetStartToCurrentValue()
    {
    }

    public virtual void SetEndToCurrentValue()
    {
    }

    /// <summary>Applies a shaped factor: 0 at the start, 1 at the end, beyond them when the curve overshoots.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnFirstFrame() => Update();

    protected override void OnDisable() => mStarted = false;

    protected override void Update()
    {
        var now = ignoreTimeScale ? Clock.RealTime : Clock.Time;
        if (!mStarted)
        {
            mStarted = true;
            mStartTime = now + delay;
        }

        if (now < mStartTime)
        {
            return;
        }

        mFactor += amountPerDelta * (ignoreTimeScale ? Clock.RealDeltaTime : Clock.DeltaTime);
        WrapAround();
        if (style == Style.Once && (duration == 0 || mFactor is > 1 or < 0))
        {
            Finish();
        }
        else
        {
            Sample(mFactor, isFinished: false);
        }
    }

    void Head(bool forward) => mAmountPerDelta = MathF.Abs(amountPerDelta) * (forward ? 1 : -1);

    void WrapAround()
    {
        if (style == Style.Loop && mFactor > 1)
        {
            mFactor %= 1;
        }
        else if (style == Style.PingPong && mFactor is > 1 or < 0)
        {
            mFactor = mFactor > 1 ? 1 - mFactor % 1 : -mFactor % 1;
            mAmountPerDelta = -mAmountPerDelta;
        }
    }

    void Finish()
    {
        float end = direction > 0 ? 1 : 0;
        mFactor = duration == 0 ? end : Maths.Clamp01(mFactor);
        Sample(mFactor, isFinished: true);
        Enabled = mFactor != end;
        ReportFinish();
    }
}
