/// <summary>A tweener that blends between two values of one kind and writes the result to its offset.</summary>
public abstract class ValueTweener<T> : UITweener where T : struct
{
    public T from;
    public T to;

    /// <summary>The value that is moved. Without a target it reads as zero and ignores writes.</summary>
    public abstract T offset { get; set; }

    public override void SetStartToCurrentValue() => from = offset;

    public override void SetEndToCurrentValue() => to = offset;

    protected abstract T Blend(float factor);

    protected override void OnUpdate(float factor, bool isFinished) => offset = Blend(factor);
}

/// <summary>A tweener of one number.</summary>
public abstract class FloatTweener : ValueTweener<float>
{
    protected override float Blend(float factor) => from * (1 - factor) + to * factor;
}

/// <summary>A tweener of a pair of numbers.</summary>
public abstract class Vector2Tweener : ValueTweener<Vector2>
{
    protected override Vector2 Blend(float factor) => from * (1 - factor) + to * factor;
}

/// <summary>A tweener of three numbers.</summary>
public abstract class Vector3Tweener : ValueTweener<Vector3>
{
    protected override Vector3 Blend(float factor) => from * (1 - factor) + to * factor;
}
