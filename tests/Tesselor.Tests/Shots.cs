using System.Collections.Concurrent;
using Tesselor.Desktop;

namespace Tesselor.Tests;

/// <summary>Pictures of a test's screens for people to look at. Only scripts/shots has them drawn.</summary>
public static class Shots
{
    static readonly string? Folder = Environment.GetEnvironmentVariable("SHOT_FOLDER");
    static readonly string Sizes = Environment.GetEnvironmentVariable("SHOT_SIZES") ?? "540x960";
    static readonly Lazy<BlockingCollection<Action<Renderer>>> Studio = new(OpenStudio);

    /// <summary>Saves the screen as name.png, and at any further size as name-WxH.png. No frame runs.</summary>
    public static void Shot(this HeadlessHost host, string name)
    {
        if (Folder is null)
            return;

        var original = host.WindowSize;
        foreach (var (index, text) in Sizes.Split(',').Index())
        {
            var size = WindowSize.Parse(text)!.Value;
            host.WindowSize = size.ToVector();
            File.WriteAllBytes(Path.Combine(Folder, index == 0 ? $"{name}.png" : $"{name}-{size}.png"), Draw(host.App.Draw(), size));
        }
        host.WindowSize = original;
        host.App.Draw();
    }

    static byte[] Draw(DrawList list, WindowSize size)
    {
        var png = new TaskCompletionSource<byte[]>();
        Studio.Value.Add(renderer =>
        {
            try
            {
                png.SetResult(renderer.Capture(list, size));
            }
            catch (Exception error)
            {
                png.SetException(error);
            }
        });
        return png.Task.GetAwaiter().GetResult();
    }

    // A process gets one graphics device, tied to one thread, while tests run on many.
    static BlockingCollection<Action<Renderer>> OpenStudio()
    {
        BlockingCollection<Action<Renderer>> jobs = [];
        void Work()
        {
            using var surface = new Surface();
            using var renderer = new Renderer(surface.Device);
            foreach (var job in jobs.GetConsumingEnumerable())
                job(renderer);
        }
        new Thread(Work) { IsBackground = true }.Start();
        return jobs;
    }
}
