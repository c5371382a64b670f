namespace Tesselor.LocalServices;

/// <summary>One purchase that the player has confirmed.</summary>
public sealed class LedgerEntry
{
    public required string TransactionId { get; init; }

    public required StoreKind Store { get; init; }

    /// <summary>The game's id of the product.</summary>
    public required string Product { get; init; }

    public required string Price { get; init; }

    public required DateTimeOffset Time { get; init; }

    /// <summary>False while it waits for approval.</summary>
    public bool IsPaid { get; set; }

    /// <summary>The player whose game last took it; null until a game has.</summary>
    public string? DeliveredTo { get; set; }
}
