using System.Globalization;

/// <summary>Reads the table cells that hold numbers, singly or joined by "_".</summary>
static class Cells
{
    public const char Joint = '_';

    /// <summary>The tables give sizes in millimetres.</summary>
    public const float MetresPerMillimetre = 0.001f;

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string text) => Array.ConvertAll(text.Split(Joint), Number);

    public static int[] WholeNumbers(string text) => Array.ConvertAll(Numbers(text), Ceil);

    public static string Join(IEnumerable<float> numbers) =>
        string.Join(Joint, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    public static int Ceil(float value) => (int)MathF.Ceiling(value);
}
