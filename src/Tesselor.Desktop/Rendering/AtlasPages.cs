using Microsoft.Xna.Framework.Graphics;

namespace Tesselor.Desktop;

/// <summary>The atlas pages as mipmapped textures, each loaded when it is first drawn.</summary>
sealed class AtlasPages(GraphicsDevice device, PageFiles files) : IDisposable
{
    /// <summary>Sprites are packed on a grid of 8 pixels, so in any smaller mipmap neighbours would run together.</summary>
    public const int SmallestMipmap = 3;

    readonly Dictionary<string, Texture2D> textures = [];

    public Texture2D this[string file] => textures.TryGetValue(file, out var texture) ? texture : textures[file] = Load(file);

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
    }

    Texture2D Load(string file)
    {
        var page = files.Read(file);
        var texture = new Texture2D(device, page.Width, page.Height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level <= SmallestMipmap; level++, page.Halve())
            texture.SetData(level, null, page.Pixels, 0, page.Width * page.Height);
        return texture;
    }
}
