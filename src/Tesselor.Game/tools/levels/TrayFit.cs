using System.Globalization;
using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>Proves that a level's pieces fit the tray, and writes their slots into its records.</summary>
/// <param name="mostStartTurns">The most turns of 60 degrees that a turning piece starts with.</param>
public class TrayFit(int mostStartTurns = 4)
{
    /// <summary>The editor's message for pieces that find no place.</summary>
    public const string NoRoom = "摆放不下";

    /// <summary>How many pieces the search for an order lays down before it gives up.</summary>
    /// <remarks>
    /// The slowest level of the game, mirrored, finds its order after about 560,000; proving that no order fits a level of
    /// a dozen pieces could take far longer than anyone would wait.
    /// </remarks>
    public const int SearchLimit = 2_000_000;

    const int SeedStep = 6;

    // The pieces in the order in which they are placed, and in that in which they were created.
    public readonly List<(PieceData Record, TrayPiece Room)> PieceList = [], OriginList = [];

    public LevelData placeLevelData = new();

    /// <summary>The pieces turn: each is given a start angle, and room for all its angles.</summary>
    public bool RotateType;

    /// <summary>Why the last search found no order: none fits, or it reached its limit before it could tell.</summary>
    public string Misfit { get; private set; } = NoRoom;

    TrayLayout layout = new();
    int seed;

    /// <summary>Every order of <paramref name="t"/>, the given one first, made one at a time.</summary>
    /// <param name="t">The items.</param>
    /// <param name="mayStand">Asked of a position and its item: false leaves out every order that starts this way.</param>
    public static IEnumerable<int[]> GetPermutation(int[] t, Func<int, int, bool>? mayStand = null)
    {
        return From(0, [.. t]);

        IEnumerable<int[]> From(int position, int[] order)
        {
            if (position == order.Length)
                yield return [.. order];

            for (var i = position; i < order.Length; i++)
            {
                (order[position], order[i]) = (order[i], order[position]);
                if (mayStand?.Invoke(position, order[position]) != false)
                {
                    foreach (var whole in From(position + 1, order))
                        yield return whole;
                }
                (order[position], order[i]) = (order[i], order[position]);
            }
        }
    }

    /// <summary>Loads a level whose pieces don't turn.</summary>
    public bool GetPiecePosition(LevelData level)
    {
        (placeLevelData, RotateType) = (level, false);
        return Load();
    }

    /// <summary>As <see cref="GetPiecePosition"/>, but goes on to other orders of the pieces until one fits.</summary>
    public bool FitInAnyOrder(LevelData level, int limit = SearchLimit) => GetPiecePosition(level) || SearchOrders(limit);

    /// <summary>Deals the level's colours, which puts its largest pieces first, and lays the pieces out in that order.</summary>
    public bool Load()
    {
        placeLevelData.ResetPieceColor();
        Clear();
        CreatePieces();
        return ChangePieceOrder();
    }

    /// <summary>Lays the pieces out afresh, in the order that <see cref="PieceList"/> now has.</summary>
    public bool ChangePieceOrder()
    {
        SetAllDicPositions();
        return PlacePiecePosition();
    }

    public void CreatePieces()
    {
        foreach (var pieceData in placeLevelData.GetNormalAndAdded())
            CreatePiece(pieceData);
    }

    public void CreatePiece(PieceData pieceData)
    {
        pieceData.Angle = RotateType ? Hex.DegreesPerTurn * GetRandom() : 0;
        PieceList.Add((pieceData, new(pieceData.Cells(), pieceData.Width, RotateType ? pieceData.Angle : null)));
        OriginList.Add(PieceList[^1]);
    }

    /// <summary>Frees every slot.</summary>
    public void SetAllDicPositions() => layout = new();

    /// <summary>Stops at the first piece that finds no slot. Those before it keep theirs.</summary>
    public bool PlacePiecePosition()
    {
        if (PieceList.TrueForAll(PlaceHexaPosition))
            return true;

        Log.Info($"Level {placeLevelData.ID} is out of bounds");
        return false;
    }

    public bool PlaceHexaPosition((PieceData Record, TrayPiece Room) hexaPiece)
    {
        if (layout.PlaceHexaPosition(hexaPiece.Room) is not { } slot)
            return false;

        hexaPiece.Record.SetSlot(slot);
        return true;
    }

    public void Clear()
    {
        PieceList.Clear();
        OriginList.Clear();
    }

    /// <summary>Draws the turns that the next piece starts with; every run draws the same.</summary>
    public int GetRandom()
    {
        var turns = new System.Random(seed).Next(1, mostStartTurns + 1);
        seed += SeedStep;
        return turns;
    }

    /// <summary>Takes the first order that fits. If none does, each piece keeps the slot of its last attempt.</summary>
    bool SearchOrders(int limit)
    {
        var tries = limit;
        // The tray as it is before each position of the order under test.
        var before = new TrayLayout[OriginList.Count + 1];
        before[0] = new();
        if (GetPermutation([.. Enumerable.Range(0, OriginList.Count)], Fits).FirstOrDefault() is not { } order)
        {
            Misfit = tries < 0 ? string.Create(CultureInfo.InvariantCulture, $"Gave up after {limit:N0} placements") : NoRoom;
            return false;
        }

        PieceList.Clear();
        PieceList.AddRange(order.Select(index => OriginList[index]));
        return true;

        bool Fits(int position, int index)
        {
            layout = before[position];
            var fits = tries-- > 0 && PlaceHexaPosition(OriginList[index]);
            before[position + 1] = layout;
            return fits;
        }
    }
}
