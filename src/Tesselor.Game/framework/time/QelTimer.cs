namespace Tesselor.Framework;

/// <summary>A timer that counts real seconds and calls back from the frame loop, at most once a frame.</summary>
public sealed class QelTimer
{
    static readonly PerRun<QelTimerManager> manager = new(InitQelTimerManager);

    readonly float duration;
    readonly bool isLoop;
    readonly Action? onComplete;
    readonly float intervalTime;
    readonly Action<float>? intervalHandler;
    bool isDone;
    double finalCompareTime;
    double intervalCompareTime;

    QelTimer(float duration, bool isLoop, Action? onComplete, float intervalTime = 0, Action<float>? intervalHandler = null)
    {
        this.duration = duration;
        this.isLoop = isLoop;
        this.onComplete = onComplete;
        this.intervalTime = intervalTime;
        this.intervalHandler = intervalHandler;
        Restart();
    }

    /// <summary>Finished or cancelled.</summary>
    public bool IsDone { get => isDone; set => isDone = value; }

    static double Now => App.Current.Time.Real;

    public static QelTimer RegisterOnceTime(float duration, Action? onComplete) => new(duration, false, onComplete);

    /// <summary>Calls back every <paramref name="duration"/> seconds until cancelled, catching up after a stall.</summary>
    public static QelTimer RepeaterTime(float duration, Action? onUpdate) => new(duration, true, onUpdate);

    /// <summary>A one-shot timer that reports its elapsed fraction on the way. Completion stands for the fraction 1.</summary>
    public static QelTimer RegisterIntervalTimer(
        float duration, float intervalTime, Action<float>? onUpdate, Action? onComplete) =>
        new(duration, false, onComplete, intervalTime, onUpdate);

    public void Cancel() => isDone = true;

    /// <summary>Runs the timer again from now, whether it is running, finished or cancelled.</summary>
    public void Restart()
    {
        finalCompareTime = Now + duration;
        intervalCompareTime = Now + intervalTime;
        isDone = false;
        manager.Value.RegisterTimer(this);
    }

    internal void Update()
    {
        if (isDone)
            return;

        var now = Now;
        if (now >= finalCompareTime)
        {
            isDone = !isLoop;
            finalCompareTime += duration;
            onComplete?.Invoke();
        }
        else if (intervalTime > 0 && now >= intervalCompareTime)
        {
            intervalCompareTime += intervalTime;
            intervalHandler?.Invoke(1 - (float)(finalCompareTime - now) / duration);
        }
    }

    static QelTimerManager InitQelTimerManager() => DoNotDestory.Spawn<QelTimerManager>("TimerManager");
}
