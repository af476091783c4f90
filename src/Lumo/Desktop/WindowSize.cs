/*
 * Checks a window size typed as text, and offers it as a command line option that reports an error
 * for a refused size.
 */
using System.CommandLine;
using System.Globalization;

namespace Lumo;

/// <summary>A window's size, in a shape that the game has a layout for.</summary>
readonly record struct WindowSize(int Width, int Height)
{
    public const float UsualAspect = 9 / 16f;

    /// <summary>
    /// Whole pixels can miss a limit slightly: 450x1001 has an aspect of about 0.4496, just under
    /// 9:20, and passes only by this slack.
    /// </summary>
    const float Narrowest = 9 / 20f, Widest = 3 / 4f, Rounding = 0.002f;

    /// <summary>
    /// The cast keeps the fraction; whole division would make 540 / 960 zero.
    /// </summary>
    public float Aspect => Width / (float)Height;

    public static Option<WindowSize?> Option() => new("--size")
    {
        Description = "The window's size, in any shape from 9:20 to 3:4. It is 9:16 unless told.",
        HelpName = "WxH",
        CustomParser = result =>
        {
            var size = Parse(result.Tokens[0].Value);
            if (size is null) result.AddError("--size takes a size such as 540x960, from 200 to 8000 high, in a shape from 9:20 to 3:4.");
            return size;
        },
    };

    /// <summary>
    /// Only digits are taken around a single x, so a sign, a space or a second x gives null.
    /// </summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var up]
        && int.TryParse(across, NumberStyles.None, CultureInfo.InvariantCulture, out int width)
        && int.TryParse(up, NumberStyles.None, CultureInfo.InvariantCulture, out int height)
        && new WindowSize(width, height) is { Height: >= 200 and <= 8000, Aspect: >= Narrowest - Rounding and <= Widest + Rounding } size
            ? size
            : null;
}
