using Tesselor.Data;

namespace Tesselor.Ads;

/// <summary>The badge that leads back to the consent dialog. The screen that holds it places it and binds its click.</summary>
public sealed class TrackingWidget : LipButton
{
    public static TrackingWidget Template()
    {
        var widget = new TrackingWidget { Tone = Tone.Special };
        widget.Showing(Theme.Icon("gift", 88));
        return widget.Sized(108).With(Theme.AlertBadge()).Hidden();
    }

    public void refreshView() =>
        Active = LogicMng.Instance.AllowTrackingLogic.isShowWidget() && DataMng.Instance.PlayerData.HasPopTracking;
}
