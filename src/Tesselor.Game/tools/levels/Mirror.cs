namespace Tesselor.Tools;

/// <summary>How a set of levels is flipped; each way has a tool file of its own.</summary>
public enum Mirror
{
    None,

    /// <summary>Left and right exchanged.</summary>
    X,

    /// <summary>Up and down exchanged.</summary>
    Y,

    /// <summary>Both, which is a half turn.</summary>
    XY,
}
