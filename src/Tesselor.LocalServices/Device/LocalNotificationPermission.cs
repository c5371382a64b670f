namespace Tesselor.LocalServices;

/// <summary>A desktop shows notifications without being asked first.</summary>
public sealed class LocalNotificationPermission(ServiceFaults faults) : INotificationPermission
{
    public bool IsGranted => !faults.Fails<INotificationPermission>();

    public void Request() { }
}
