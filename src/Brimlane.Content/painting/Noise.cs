namespace Brimlane.Content;

/// <summary>Repeatable irregularity for land and pictures. Every value lies between 0 and 1.</summary>
static class Noise
{
    /// <summary>A value that has nothing to do with its neighbours'.</summary>
    public static float Hash(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolls gently, with about one hump to a unit, and repeats after <paramref name="period"/>.</summary>
    public static float Smooth(float x, float y, int period = 1 << 16)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float Corner(int right, int down) => Hash((column + right) % period, (row + down) % period);
        float Edge(int down) => Maths.SmoothStep(Corner(0, down), Corner(1, down), x - column);
        return Maths.SmoothStep(Edge(0), Edge(1), y - row);
    }

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Ramp(float from, float to, float value) => Maths.SmoothStep(0, 1, (value - from) / (to - from));

    public static T Pick<T>(this RandomSource random, params ReadOnlySpan<T> choices) =>
        choices[random.Range(0, choices.Length)];
}
