namespace Tesselor.Platform;

/// <summary>The system's leave to show notifications.</summary>
public interface INotificationPermission
{
    bool IsGranted { get; }

    void Request();
}
