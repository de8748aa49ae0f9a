namespace Brimlane.Engine;

/// <summary>An axis-aligned box that rules out most of space before any exact test.</summary>
readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>Slack that covers a float's rounding hundreds of kilometres from the origin.</summary>
    public const float Slack = 0.05f;

    public static readonly Extent Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) * 0.5f;

    public Vector3 Half => (Max - Min) * 0.5f;

    public static Extent Between(Vector3 a, Vector3 b) => new(Vector3.MinNative(a, b), Vector3.MaxNative(a, b));

    public Extent With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
