using System.Globalization;
using System.Text.RegularExpressions;

namespace rV.Utils;

/// <summary>Tests what a text is made of, and picks parts out of it.</summary>
public static partial class StringUtils
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Whether the text holds only digits and minus signs, in any order.</summary>
    public static bool IsInteger(string str) => str.All(c => c == '-' || char.IsAsciiDigit(c));

    public static bool IsBool(string? str) => str?.ToLowerInvariant() is "true" or "false";

    /// <summary>Whether the text holds anything that cannot be part of a number.</summary>
    public static bool ContainsLetter(string str) => str.Any(c => c is not ('.' or '-') && !char.IsAsciiDigit(c));

    public static bool IsChinese(string str) => str.Any(c => c is >= '\u4e00' and <= '\u9fa5');

    public static string OnlyLetter(string str) => string.Concat(str.Where(char.IsAsciiLetter));

    public static int OnlyInteger(string str) => int.Parse(string.Concat(str.Where(char.IsAsciiDigit)), Invariant);

    public static string? FloatStrToIntStr(string? str) => str?.Split('.')[0];

    public static string Name(string str) => TrailingMarkAndBlank().Replace(str, "").Trim();

    /// <summary>Reads "red,green,blue" in 0..255; anything else is white.</summary>
    public static Colour ToColor(string? colorStr)
    {
        return colorStr?.Split(',') is [var red, var green, var blue]
            && Channel(red) is { } r && Channel(green) is { } g && Channel(blue) is { } b
            ? new Colour(r, g, b)
            : Colour.White;

        static float? Channel(string text) => float.TryParse(text, Invariant, out var value) ? value / 255 : null;
    }

    [GeneratedRegex(@"[^a-zA-Z0-9]\s$")]
    private static partial Regex TrailingMarkAndBlank();
}
