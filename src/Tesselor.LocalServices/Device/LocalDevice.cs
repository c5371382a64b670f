using System.Runtime.InteropServices;

namespace Tesselor.LocalServices;

/// <summary>The machine's facts. One that is told to fail reads as unknown.</summary>
public sealed class LocalDevice(IMachine machine, Settings settings, ServiceFaults faults) : IDevice
{
    public string UniqueId => faults.Fails<IDevice>() ? Guid.Empty.ToString() : machine.Id;

    public bool IsNetworkReachable => !faults.Fails<IDevice>() && settings.Network switch
    {
        NetworkMode.Online => true,
        NetworkMode.Offline => false,
        _ => machine.IsOnline,
    };

    public long Uptime => !faults.Fails<IDevice>() && machine.Boot is { } boot ? (long)boot.Uptime.TotalSeconds : -1;

    public string BootId => machine.Boot?.Id ?? "";

    public string Platform =>
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    // The executable carries no locale data, so a rarer language goes by its code.
    public string Language => App.Current.Host.Language switch
    {
        "" or "en" => "English",
        "de" => "German",
        "es" => "Spanish",
        "fr" => "French",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "th" => "Thai",
        "tr" => "Turkish",
        "zh" => "Chinese",
        var code => code,
    };
}
