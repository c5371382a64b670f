namespace Tesselor.LocalServices;

/// <summary>Opens the web page that the settings name for a store.</summary>
public sealed class LocalStorePage(StoreLinkSettings links, ILinkOpener opener, ServiceFaults faults) : IStorePage
{
    public void Open(StoreKind store) => TryOpen(links.For(store)).Forget();

    async Task TryOpen(string link)
    {
        if (link == "")
            SystemNotice.Show("This build has no store page.");
        else if (await faults.Answer<IStorePage>(nameof(Open)))
            opener.Open(link);
    }
}
