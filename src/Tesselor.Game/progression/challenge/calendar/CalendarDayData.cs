namespace Tesselor.Progression;

/// <summary>What one day of the calendar shows.</summary>
public sealed class CalendarDayData
{
    public CalendarDayType type;
    public int monthDay;
    public bool isSelected;
    public int stars;
}

public enum CalendarDayType { PastUnfinished, PastCanPlay, Finished, TodayUnfinished, Future }
