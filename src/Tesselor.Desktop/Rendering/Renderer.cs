using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tesselor.Desktop;

/// <summary>Turns the engine's draw lists into pixels.</summary>
public sealed class Renderer(GraphicsDevice device, PageFiles files) : IDisposable
{
    static readonly Color Backdrop = new(0x0B, 0x0D, 0x21);

    readonly AtlasPages pages = new(device, files);
    readonly TextPainter text = new(device);
    readonly Batcher batcher = new(device);

    /// <summary>How many draw calls the last picture took.</summary>
    public int DrawCalls => batcher.DrawCalls;

    /// <summary>False while the last picture holds text that had just moved, and that drawing it again would sharpen.</summary>
    public bool IsSettled => text.IsSettled;

    /// <summary>Draws into the device's current target.</summary>
    public void Draw(DrawList list)
    {
        Prepare(list);
        device.Clear(Backdrop);
        batcher.Draw(pages.Sampling);
    }

    /// <summary>Does the part of drawing that falls to the processor.</summary>
    public void Prepare(DrawList list)
    {
        pages.Suit(list.Scale);
        text.BeginFrame(list.Scale);
        do
        {
            batcher.Clear();
            foreach (ref readonly var command in list.Commands)
            {
                if (command.Page is not null)
                    pages.Paint(command, batcher);
                else
                    text.Paint(command, batcher);
            }
        }
        while (text.MustRepaint());
    }

    /// <summary>The picture at rest, as a PNG file's bytes.</summary>
    public byte[] Capture(DrawList list, WindowSize size)
    {
        using var target = new RenderTarget2D(device, size.Width, size.Height);
        device.SetRenderTarget(target);
        Prepare(list);
        Draw(list);
        device.SetRenderTarget(null);

        using var png = new MemoryStream();
        target.SaveAsPng(png, size.Width, size.Height);
        return png.ToArray();
    }

    public void Dispose()
    {
        pages.Dispose();
        text.Dispose();
        batcher.Dispose();
    }
}
