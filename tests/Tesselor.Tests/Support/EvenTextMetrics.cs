namespace Tesselor.Tests.Support;

/// <summary>Measures text without a typeface: every character has the width of an average one.</summary>
public sealed class EvenTextMetrics : ITextMetrics
{
    public float Width(ReadOnlySpan<char> line, FontWeight weight) => line.Length * 0.5f;
}
