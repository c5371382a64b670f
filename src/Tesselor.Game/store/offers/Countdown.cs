namespace Tesselor.Store;

/// <summary>Refreshes its node's countdown when the node is shown, and every second for as long as it is.</summary>
public sealed class Countdown(Action updateInfo) : Component
{
    QelTimer? timer;

    protected override void OnEnable()
    {
        updateInfo();
        timer = QelTimer.RepeaterTime(1, updateInfo);
    }

    protected override void OnDisable() => timer?.Cancel();
}
