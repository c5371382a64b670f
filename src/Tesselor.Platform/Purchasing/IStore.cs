namespace Tesselor.Platform;

/// <summary>The in-app purchasing of the store that the build serves.</summary>
public interface IStore
{
    /// <summary>Starts to connect. The listener hears how that went, never within the call, and then of every purchase.</summary>
    void Connect(IStoreListener listener, Catalogue catalogue);
}

/// <summary>The shop counter of a connected store.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>Starts a purchase, which ends as processed, failed or deferred.</summary>
    void Purchase(Product product);
}

/// <summary>What a connected store offers beyond selling.</summary>
public interface IStoreExtensions
{
    IAppleStore Apple { get; }
}

public interface IAppleStore
{
    /// <summary>Hears of a purchase that waits for someone's approval. With their answer it is processed, or fails.</summary>
    Action<Product>? Deferred { get; set; }

    /// <summary>Has everything that the account owns processed again, then reports whether the store could be asked.</summary>
    void Restore(Action<bool> done);
}
