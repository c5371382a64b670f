/*
 * Holds a window's width and height, and parses them from text such as 800x600, giving null when
 * either side is malformed or out of range.
 */
using System.Globalization;
using System.Numerics;

namespace Tesselor.Desktop;

/// <summary>A size in pixels, written WxH.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 160;
    public const int Largest = 8192;

    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+800" and " 800" give null, as do 159 and 8193.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
