/*
 * Fills the message box from its open parameters and wires both buttons to close it, with OK
 * running the caller's action first.
 */
namespace Tesselor.Store;

/// <summary>The message box: a title, a text, and an OK button that may run an action.</summary>
public sealed partial class NoticeUI : BaseUI
{
    public Label TitleMsg = null!;
    public Label ShowMsg = null!;
    /// <summary>
    /// Hides the inherited Close method, which is why the handlers call base.Close.
    /// </summary>
    public new Button Close = null!;
    public Button OkBtn = null!;

    Action? onOK;

    public override void Init(object data)
    {
        base.Init(data);
        InitNotice(data);
    }

    public void InitNotice(object data)
    {
        if (data is not NoticeUIOpenEventParams notice)
        {
            Log.Error("NoticeUI Init Fail");
            return;
        }

        TitleMsg.Text = notice.Title;
        ShowMsg.Text = notice.Content;
        // Replaced by each valid notice, null included, so an earlier notice's action is not kept.
        onOK = notice.OnOK;
        Addlisner();
    }

    void Addlisner()
    {
        Close.OnClick = () => base.Close().Forget();
        OkBtn.OnClick = () =>
        {
            onOK?.Invoke();
            base.Close().Forget();
        };
    }
}
