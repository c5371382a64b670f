namespace Tesselor.LocalServices;

/// <summary>Shares by way of the clipboard, and says where the picture is.</summary>
public sealed class LocalShareSheet(ServiceFaults faults) : IShareSheet
{
    public async Task Share(string subject, string text, string picturePath)
    {
        if (!await faults.Answer<IShareSheet>())
            throw new IOException("The clipboard is not available.");

        App.Current.Host.SetClipboard(text);
        SystemNotice.Show("Message copied to the clipboard", $"The picture is in {picturePath}");
    }
}
