namespace Tesselor.Data;

/// <summary>Where each piece of a level lies.</summary>
public sealed class LevelPrefs
{
    public List<PiecePrefs> piecesPrefs = [];
}

/// <summary>Where one piece lies.</summary>
public sealed class PiecePrefs
{
    public int id;
    public string boardPosition = "";
}
