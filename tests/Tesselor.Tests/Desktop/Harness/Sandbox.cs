using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Desktop;

/// <summary>Where a test runs real programs: a scratch folder, a display of its own, no network and no loudspeaker.</summary>
public sealed class Sandbox : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tesselor-sandbox-");
    readonly Lazy<VirtualDisplay> display = new();
    readonly List<ChildProcess> started = [];

    public Sandbox()
    {
        UseSoundDriver("null");
        // The runtime's own sockets outlive a program that is killed.
        Variables["TMPDIR"] = folder.FullName;
    }

    public VirtualDisplay Display => display.Value;

    public string DataFolder => PathOf("data");

    /// <summary>The environment of what is started from now on. A null value removes a variable.</summary>
    public Dictionary<string, string?> Variables { get; } = new()
    {
        ["TESSELOR_Servers__Ntp"] = "",
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["XDG_RUNTIME_DIR"] = null,
    };

    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    /// <summary>Takes over the saves of another data folder, such as one prepared on the headless host.</summary>
    public void CopySaves(string from)
    {
        Directory.CreateDirectory(DataFolder);
        foreach (var save in Directory.GetFiles(from, "*.dat"))
            File.Copy(save, Path.Combine(DataFolder, Path.GetFileName(save)), overwrite: true);
    }

    /// <summary>Sends the sound to a WAV file of 32-bit float samples, whose path it returns.</summary>
    public string RecordSound()
    {
        UseSoundDriver($"wave\nsample-type=float32\n[wave]\nfile={PathOf("sound.wav")}");
        return PathOf("sound.wav");
    }

    public void RemoveSoundDevice() => UseSoundDriver("wave");

    /// <summary>Starts a program without waiting for anything. It has a display only if one has been used already.</summary>
    public ChildProcess Start(string program, params IEnumerable<string> arguments)
    {
        if (display.IsValueCreated)
            Variables["DISPLAY"] = Display.Name;
        // Tests started in the background ignore Ctrl+C, and would hand that down.
        string[] command = ["--default-signal", program, .. arguments];
        started.Add(new("env", command, Variables.Select(variable => (variable.Key, variable.Value))));
        return started[^1];
    }

    /// <summary>Starts the game on <see cref="DataFolder"/>, and waits for its first picture.</summary>
    public GameWindow Play(params IEnumerable<string> arguments) =>
        Open(Executables.Game, ["--data-dir", DataFolder, .. arguments]);

    /// <summary>Goes on from where a running headless game has come to, with the log switched on.</summary>
    public GameWindow PlayWithLog(TestGame from, params IEnumerable<string> arguments)
    {
        // Without a country the log would begin with an error: there is no server to ask for one.
        DataMng.Instance.OtherData.CountryCode = "GB";
        DataMng.Instance.OtherData.Save();
        CopySaves(from.DataFolder);
        return Play(["--debug", .. arguments]);
    }

    /// <summary>Starts a program that opens the game's window, and waits for its first picture.</summary>
    public GameWindow Open(string program, params IEnumerable<string> arguments) => new(Display, Start(program, arguments));

    public void Dispose()
    {
        foreach (var program in started)
            program.Dispose();
        if (display.IsValueCreated)
            Display.Dispose();
        folder.Delete(recursive: true);
    }

    void UseSoundDriver(string driver) =>
        File.WriteAllText(Variables["ALSOFT_CONF"] = PathOf("sound.conf"), $"[general]\ndrivers={driver}\n");
}
