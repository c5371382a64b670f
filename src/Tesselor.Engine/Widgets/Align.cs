namespace Tesselor.Engine;

/// <summary>Where something sits along an axis: the start is the left, or the top.</summary>
public enum Align { Start, Centre, End }

public enum Axis { Horizontal, Vertical }

static class AlignExtensions
{
    public static float Fraction(this Align align) => (int)align / 2f;
}
