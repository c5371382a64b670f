using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Tesselor.Desktop;

namespace Tesselor.Tests.Desktop;

/// <summary>The real renderer inside the tests. A process gets one graphics device, so it has a thread of its own.</summary>
public static class Studio
{
    static readonly Lazy<BlockingCollection<Action>> Jobs = new(StartThread);
    static readonly Lazy<Renderer> Renderer = new(Open);

    /// <summary>Runs some work on the renderer's thread, and waits for it.</summary>
    public static T Use<T>(Func<Renderer, T> work)
    {
        var job = new Task<T>(() => work(Renderer.Value));
        Jobs.Value.Add(job.RunSynchronously);
        return job.GetAwaiter().GetResult();
    }

    public static void Use(Action<Renderer> work) => Use(renderer =>
    {
        work(renderer);
        return true;
    });

    static BlockingCollection<Action> StartThread()
    {
        BlockingCollection<Action> jobs = [];
        void Work()
        {
            foreach (var job in jobs.GetConsumingEnumerable())
                job();
        }
        new Thread(Work) { IsBackground = true }.Start();
        return jobs;
    }

    static Renderer Open()
    {
        if (OperatingSystem.IsLinux())
        {
            // This server ends by itself, some seconds after this process has.
            var server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "640x480x24", "-terminate", "5"]);
            Patience.Until(() => server.Output.Length > 0, "Xvfb");
            SetNativeVariable("DISPLAY", $":{server.Output[0]}", overwrite: 1);
        }
        return new(new Surface().Device, new PageFiles());
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
