namespace Tesselor.Progression;

/// <summary>Opens the calendar on a day.</summary>
public sealed class DCCalendarUIOpenEventParams : UIOpenEventParams
{
    public DateTime Date;

    /// <summary>The day has just been finished, which the calendar celebrates.</summary>
    public bool IsPlaySolvedAnim;
}
