namespace Tesselor.Engine;

/// <summary>Measures text in the typeface that the host draws with.</summary>
public interface ITextMetrics
{
    /// <summary>The width of one line at font size 1.</summary>
    float Width(ReadOnlySpan<char> line, FontWeight weight);
}

public enum FontWeight { Regular, Medium, Bold, Black }
