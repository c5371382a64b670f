namespace Tesselor.Platform;

/// <summary>The game's page in a store.</summary>
public interface IStorePage
{
    void Open(StoreKind store);
}
