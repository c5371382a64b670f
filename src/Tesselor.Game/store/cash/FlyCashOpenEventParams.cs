namespace Tesselor.Store;

/// <summary>Which of the overlay's bars a flight goes to.</summary>
public enum CashBarType { WithPlusButton, NoPlusButton }

/// <summary>One flight of coins.</summary>
public sealed class FlyCashOpenEventParams() : UIOpenEventParams(UIName.FlyCashUI)
{
    /// <summary>The amount to add to the display.</summary>
    public int CashNum;

    /// <summary>Counts to the saved cash, whatever <see cref="CashNum"/> says.</summary>
    public bool IsForceUpdate;

    public CashBarType Type;
    public required Node StartPoint;

    /// <summary>The number of coins.</summary>
    public int FlyCount;
}
