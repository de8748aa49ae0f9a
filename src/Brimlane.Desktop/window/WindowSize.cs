using System.CommandLine;
using System.Globalization;

namespace Brimlane.Desktop;

/// <summary>The size of a window's picture, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(320, 240);

    public static WindowSize Largest => new(7680, 4320);

    /// <summary>The option "--size WxH".</summary>
    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "The size of the window, in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            if (result.Tokens[0].Value.Split('x') is [var width, var height]
                && Within(width, Smallest.Width, Largest.Width) is { } across
                && Within(height, Smallest.Height, Largest.Height) is { } down)
            {
                return new WindowSize(across, down);
            }

            result.AddError($"--size takes a size from {Smallest} to {Largest}, such as {Default}.");
            return Default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    static int? Within(string text, int least, int most) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : null;
}
