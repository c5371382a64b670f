namespace Tesselor.Progression;

/// <summary>One of the calendar's cells.</summary>
public sealed partial class DCCalendarDayWidget : Node
{
    public Button SelfButton = null!;

    /// <summary>A look for each <see cref="CalendarDayType"/>.</summary>
    public List<Node?> BgList = [];

    public List<Node> StarList = [];
    public List<Label> DayTxts = [];
    public Node SelectFrameObj = null!, Star = null!;

    DCCalendarUI? dCCalendarUI;

    public int monthDay { get; private set; }

    /// <summary>Whether it holds a day of the month. One that doesn't keeps its place in the grid, unseen.</summary>
    public bool isActive { get; private set; }

    public void setActive(bool active) => (isActive, Alpha, IgnoresPointer) = (active, active ? 1 : 0, !active);

    public void UpdateInfo(CalendarDayData data, DCCalendarUI screen)
    {
        (dCCalendarUI, monthDay) = (screen, data.monthDay);
        foreach (var (type, background) in BgList.Index())
            background?.Active = type == (int)data.type;
        DayTxts.ForEach(label => label.Text = $"{monthDay}");
        StarList.ShowFirst(data.stars);
        Star.Active = data.type != CalendarDayType.Future;
        SelectFrameObj.Active = data.isSelected;
    }

    public void OnSelect()
    {
        if (isActive)
            dCCalendarUI?.onSelectMDay(monthDay);
    }

    protected override void OnStart() => SelfButton.OnClick = OnSelect;
}
