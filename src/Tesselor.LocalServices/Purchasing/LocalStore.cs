namespace Tesselor.LocalServices;

/// <summary>A sandbox store: it asks on a sheet, takes no money, and writes every purchase into a ledger.</summary>
public sealed class LocalStore(StoreKind store, string dataFolder, ServiceFaults faults) : IStore
{
    /// <summary>The steps of a purchase, by which <see cref="ServiceFaults"/> knows them. A late approval defers it.</summary>
    public const string Checkout = nameof(Checkout), Approval = nameof(Approval), Delivery = nameof(Delivery);

    StoreCounter? counter;

    public void Connect(IStoreListener listener, Catalogue catalogue) => Open(listener, catalogue).Forget();

    async Task Open(IStoreListener listener, Catalogue catalogue)
    {
        await Wait.NextFrame();
        if (await faults.Answer<IStore>(nameof(Connect)) && (counter ??= OpenCounter()) is { } open)
            open.Serve(listener, catalogue);
        else
            listener.OnInitializeFailed(StoreFailure.Unavailable);
    }

    StoreCounter? OpenCounter()
    {
        try
        {
            return new(store, new Ledger(dataFolder), faults);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's ledger can't be read: {error.Message}");
            return null;
        }
    }
}
