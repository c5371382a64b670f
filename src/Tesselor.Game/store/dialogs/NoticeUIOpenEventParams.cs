namespace Tesselor.Store;

/// <summary>What the message box says, and what its OK button does.</summary>
public sealed class NoticeUIOpenEventParams : UIOpenEventParams
{
    public string Title = "";
    public string Content = "";
    public Action? OnOK;
}
