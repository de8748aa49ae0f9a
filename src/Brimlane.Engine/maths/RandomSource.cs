namespace Brimlane.Engine;

/// <summary>A stream of random numbers that a seed repeats exactly.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For everything that decides play.</summary>
    public static RandomSource Game { get; private set; } = new(0);

    /// <summary>For effects that only decorate, so that drawing them or not never changes a run.</summary>
    public static RandomSource Decoration { get; private set; } = new(1);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    public static void Seed(int seed)
    {
        Game = new(seed);
        Decoration = new(seed ^ 0x5EED);
    }

    /// <summary>From <paramref name="min"/> up to, and not including, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public float Range(float min, float max) => min + (max - min) * Value;
}
