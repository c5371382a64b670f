namespace Tesselor.Data;

/// <summary>A column and a row.</summary>
public sealed record Position(int x, int y)
{
    public bool IsEqual(Position pos) => this == pos;

    /// <summary>The position some steps away, or null when there is no direction to go in.</summary>
    public static Position? calTargetPos(Position fromPos, QelDirection dir, int offset) => dir switch
    {
        QelDirection.Up => fromPos with { y = fromPos.y + offset },
        QelDirection.Down => fromPos with { y = fromPos.y - offset },
        QelDirection.Left => fromPos with { x = fromPos.x - offset },
        QelDirection.Right => fromPos with { x = fromPos.x + offset },
        _ => null,
    };
}

public enum QelDirection { Up, Down, Left, Right, None }

/// <summary>A position and the way it faces.</summary>
public sealed record PosDir(Position pos, QelDirection dir);
