namespace Tesselor.LocalServices;

/// <summary>Hands web and mail links to the system, and refuses every other kind.</summary>
public sealed class LocalLinkOpener(IMachine machine, ServiceFaults faults) : ILinkOpener
{
    public void Open(string link) => TryOpen(link).Forget();

    async Task TryOpen(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            SystemNotice.Show("This link can't be opened.");
        else if (!await faults.Answer<ILinkOpener>(nameof(Open)) || !machine.Open(uri))
            SystemNotice.Show(uri.Scheme == "mailto" ? "No mail program was found." : "No web browser was found.");
    }
}
