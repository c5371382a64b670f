namespace Tesselor.Platform;

/// <summary>A product as the connected store sells it. One that it doesn't sell has no price text.</summary>
public sealed record Product(ProductDefinition Definition, string StoreId, string PriceText, bool IsAvailable)
{
    public string Id => Definition.Id;
}
