namespace Brimlane.Engine;

/// <summary>Scales its object down, with all below it, while the frame is narrower than it was laid out for.</summary>
public sealed class ShrinkToFit : LayoutRule
{
    public float Width
    {
        get;
        set => Change(ref field, value);
    }

    protected override void Apply() => Transform.LocalScale = new(MathF.Min(1, Frame.Size.X / Width));
}
