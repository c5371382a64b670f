namespace Tesselor.Engine;

/// <summary>Waits that end inside the frame loop, and never within the call.</summary>
public static class Wait
{
    /// <summary>Waits for some game time, and at least until the next frame.</summary>
    public static Task Seconds(float seconds)
    {
        var time = App.Current.Time;
        var (frame, due) = (time.Frame, time.Now + seconds - 1e-5);
        return Until(() => time.Frame > frame && time.Now >= due);
    }

    public static Task NextFrame() => Seconds(0);

    /// <summary>Asks the condition once a frame. If it throws, so does the wait.</summary>
    public static Task Until(Func<bool> condition) => App.Current.Waits.Until(condition);

    /// <summary>Waits until everything has been updated, just before the frame is drawn.</summary>
    public static Task EndOfFrame() => App.Current.Waits.EndOfFrame();

    /// <summary>Lets a flow run on by itself; its error goes to <see cref="App.Report"/>.</summary>
    public static async void Forget(this Task flow)
    {
        var app = App.Current;
        try
        {
            await flow;
        }
        catch (Exception error)
        {
            app.Report(error);
        }
    }
}
