using System.Runtime.CompilerServices;
using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Analytics;

/// <summary>Listens to the tracking bus behind the statistics, so the totals that it reads include the record.</summary>
public abstract class Tracker
{
    protected static PlayerData Player => DataMng.Instance.PlayerData;

    protected static StatData Stat => DataMng.Instance.StatData;

    /// <summary>Whether the level is a regular one that had been finished before.</summary>
    protected static bool IsReplay => TrackHelper.GetRunningPuzzleType() == PuzzleType.Regular && TrackHelper.IsRegularReplay();

    public virtual void Init() => RegisterEvents();

    protected abstract void RegisterEvents();

    /// <summary>Adds a handler that needs nothing from the record.</summary>
    protected static void Listen(string type, Action handler) => TrackEventMng.Instance.AddEventListener(type, handler);

    /// <summary>Adds a handler for one class of record. Any other class is logged under the handler's name.</summary>
    protected static void Listen<T>(string type, Action<T> handler, [CallerArgumentExpression(nameof(handler))] string name = "")
        where T : TrackEvent => TrackEventMng.Instance.AddEventListener(type, name, handler);
}
