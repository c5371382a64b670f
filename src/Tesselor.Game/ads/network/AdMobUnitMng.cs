namespace Tarnwick.Ad;

/// <summary>Keeps a priority list of ad units loaded.</summary>
public abstract class AdMobUnitMng<TUnit> where TUnit : AdMobUnit
{
    protected const float ReloadIntervalSec = 60;

    protected readonly List<TUnit> ads = [];

    bool isStopped;

    /// <summary>Starts no load from now on.</summary>
    public virtual void Stop() => isStopped = true;

    /// <summary>Loads the empty units in turn, best first. Passes may overlap: each skips what another is loading.</summary>
    protected async Task LoadEmptyUnits()
    {
        foreach (var ad in ads)
        {
            if (!isStopped && ad.CanLoad())
                await ad.Load();
        }
    }

    protected async Task ReloadEvery(float intervalSec, string message, Func<Task> pass)
    {
        while (!isStopped)
        {
            Log.Info(message);
            pass().Forget();
            await AsyncHelp.Delay(intervalSec);
        }
    }
}
