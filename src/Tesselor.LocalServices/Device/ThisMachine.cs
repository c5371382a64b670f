using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;

namespace Tesselor.LocalServices;

/// <summary>The computer that the game is running on.</summary>
public sealed class ThisMachine : IMachine
{
    const string NotifyScript = "on run {heading, body}\ndisplay notification body with title heading\nend run";

    /// <summary>A digest, since the system's own identifier is not meant to leave the machine.</summary>
    public string Id { get; } = Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes("Tesselor" + (Read("/etc/machine-id") ?? Environment.MachineName))), 0, 16);

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    // Only Linux names its boots, and an uptime is no use without knowing which boot it counts from.
    public (string Id, TimeSpan Uptime)? Boot =>
        Read("/proc/sys/kernel/random/boot_id") is { } id
        && double.TryParse(Read("/proc/uptime")?.Split(' ')[0], CultureInfo.InvariantCulture, out var seconds)
            ? (id, TimeSpan.FromSeconds(seconds))
            : null;

    // On Windows this asks the system for the link's handler; no command interpreter sees the link anywhere.
    public bool Open(Uri link) => Start(OperatingSystem.IsWindows()
        ? new(link.AbsoluteUri) { UseShellExecute = true }
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]));

    // The texts travel as arguments, so that they are never read as a script or as options.
    public bool Notify(string title, string text) => !OperatingSystem.IsWindows() && Start(OperatingSystem.IsMacOS()
        ? new("osascript", ["-e", NotifyScript, "--", title, text])
        : new("notify-send", ["--app-name", title, "--", title, text]));

    static bool Start(ProcessStartInfo program)
    {
        try
        {
            Process.Start(program)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    static string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path).Trim() is { Length: > 0 } text ? text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
