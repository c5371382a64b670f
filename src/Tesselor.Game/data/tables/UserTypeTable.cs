namespace Tesselor.Data;

/// <summary>Bonus ranges: row 1 for players who have paid, row 2 for the others.</summary>
public sealed class UserTypeTable() : Table<int, UserTypeElement>("UserType", cells => new(cells), row => row.Id);

/// <summary>The low and the high end of each bonus ratio.</summary>
public sealed class UserTypeElement(string[] cells) : ElementBase
{
    public readonly int Id = IntAt(cells, 0);
    public readonly float[] DailyBonusRatio = FloatsAt(cells, 1);
    public readonly float[] ChapterBonusRatio = FloatsAt(cells, 2);
}
