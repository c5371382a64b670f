namespace Tesselor.Platform;

/// <summary>What the game wants to sell, and to whom.</summary>
/// <param name="PlayerId">Names the saved game, so that a store can tell a new one that lacks what the account owns.</param>
/// <param name="Products">The products, in the game's order.</param>
public sealed record Catalogue(string PlayerId, IReadOnlyList<ProductDefinition> Products);

/// <summary>A product under the game's own id, with its id in each store by that store's name.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind, IReadOnlyDictionary<string, string> StoreIds)
{
    public const string GooglePlay = "GooglePlay", AmazonApps = "AmazonApps", AppleAppStore = "AppleAppStore";

    /// <summary>For a store that keeps no listings of its own.</summary>
    public required Listing Listing { get; init; }
}

/// <summary>How a product is presented, and its price in dollars.</summary>
public sealed record Listing(string Title, string Description, float Price);

public enum ProductKind { Consumable, NonConsumable, Subscription }
