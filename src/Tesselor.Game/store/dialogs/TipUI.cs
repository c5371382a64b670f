namespace Tesselor.Store;

/// <summary>The toast: one line that fades in, stays a moment and fades out by itself.</summary>
public sealed partial class TipUI : BaseUI
{
    const float FadeTime = 0.5f, StayTime = 0.5f;

    /// <summary>The opacity that the fade-in aims at. Above 1, the toast is opaque before the fade is over.</summary>
    public float showTime = 2;

    public Label ShowMsgText = null!;
    public Node ShowPanel = null!;

    Tween? tween;

    public override void Init(object data)
    {
        base.Init(data);
        Init(((UIOpenEventParams)data).ShowMsg);
    }

    /// <summary>Shows a line, in place of any that is still showing.</summary>
    public void Init(string showmsg)
    {
        tween?.Kill();
        ShowMsgText.Text = showmsg;
        ShowPanel.Alpha = 0;
        tween = this.Sequence()
            .Append(this.Count(0, showTime, FadeTime, alpha => ShowPanel.Alpha = Math.Min(alpha, 1)))
            .Wait(StayTime)
            .Append(ShowPanel.FadeTo(0, FadeTime).Eased(Ease.InQuad))
            .Then(() => Close().Forget());
    }
}
