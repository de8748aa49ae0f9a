/*
 * Scales, multiplies and blends colours by way of Vector4, so alpha is treated like the other
 * channels unless put back afterwards, and no result is clamped to 0..1.
 */
namespace Brimlane.Engine;

/// <summary>A colour as it is shown on screen, each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Black => new(0, 0, 0);
    public static Colour Red => new(1, 0, 0);
    /// <summary>
    /// A default struct skips the constructor's A = 1, so alpha is 0 too.
    /// </summary>
    public static Colour Clear => default;

    /// <summary>
    /// Bits above the low 24 are masked off, so 0xFF8000 gives R 1, G 128/255, B 0.
    /// </summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Scales all four channels; <see cref="Shaded"/> leaves alpha alone.</summary>
    public static Colour operator *(Colour colour, float factor) => From(colour.ToVector() * factor);

    public static Colour operator *(Colour a, Colour b) => From(a.ToVector() * b.ToVector());

    public static Colour Lerp(Colour from, Colour to, float weight) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(weight)));

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The product scales alpha as well, so the old A is restored.
    /// </summary>
    public Colour Shaded(float brightness) => (this * brightness).WithAlpha(A);

    public Vector4 ToVector() => new(R, G, B, A);
}
