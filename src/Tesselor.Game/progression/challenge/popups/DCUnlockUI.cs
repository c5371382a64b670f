namespace Tesselor.Progression;

/// <summary>Says that the daily challenge is open, and leads to its calendar.</summary>
public sealed partial class DCUnlockUI : DCInvitation
{
    protected override void EnterChallenge() => DCCalendarUI.Show(DateTimeUtil.Now);
}
