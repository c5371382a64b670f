namespace Tesselor.Tests.Board;

/// <summary>Small hand-made levels.</summary>
public static class Maps
{
    /// <summary>Three upright bars side by side, of two, two and three tiles: the short ones fit in several places.</summary>
    public const string Bars = "0,0;0,1;(2,2,0)|1,0;1,1;(6,2,0)|2,0;2,1;2,2;(10,2,0)|";

    /// <summary>The bars, and an extra piece of two tiles lying across.</summary>
    public const string WithExtraPiece = Bars + "0,0;1,0;(13,2,0)-r|";

    /// <summary>Ten bars of two tiles, two to a column: a tray that takes a while to appear.</summary>
    public const string TenBars =
        "0,0;0,1;(1,1,0)|1,0;1,1;(4,1,0)|2,0;2,1;(7,1,0)|3,0;3,1;(10,1,0)|4,0;4,1;(13,1,0)|"
        + "0,2;0,3;(1,4,0)|1,2;1,3;(4,4,0)|2,2;2,3;(7,4,0)|3,2;3,3;(10,4,0)|4,2;4,3;(13,4,0)|";

    public const string WithStones =
        "0,1;0,2;0,3;(12,0,0)|1,0;1,1;1,2;2,0;2,1;3,0;(0,1,0)|1,3;2,3;2,4;3,3;4,3;(4,1,0)|3,1;3,2;4,1;4,2;(9,0,0)|2,2;(0,0,0)-s|";

    /// <summary>A ring about an empty cell, a hook and a bar. It is played as a rotating level.</summary>
    public const string WithRing = "0,1;0,2;1,2;2,2;2,1;(1,3,0)|1,0;1,1;2,0;(7,3,0)|3,0;3,1;3,2;(13,2,0)|";
}
