using System.Numerics;
using Microsoft.Xna.Framework.Graphics;

namespace Tesselor.Desktop;

/// <summary>The atlas pages as mipmapped textures, each loaded when it is first drawn.</summary>
sealed class AtlasPages(GraphicsDevice device, PageFiles files) : IDisposable
{
    // Sprites are packed on a grid of 8 pixels, so in any smaller mipmap neighbours would run together.
    const int SmallestMipmap = 3;

    // Art is baked at twice the canvas's size. Up to this scale the second mipmap is sharp enough, for a quarter of the memory.
    const float SmallWindow = 0.6f;

    readonly Dictionary<string, Texture2D> textures = [];
    readonly SamplerState[] samplers = [Sampler(SmallestMipmap), Sampler(SmallestMipmap - 1)];
    int largestMipmap;

    public SamplerState Sampling => samplers[largestMipmap];

    /// <summary>Chooses the detail for a number of pixels per canvas unit.</summary>
    public void Suit(float scale)
    {
        var wanted = scale <= SmallWindow ? 1 : 0;
        if (wanted != largestMipmap)
            Unload();
        largestMipmap = wanted;
    }

    public void Paint(in DrawCommand sprite, Batcher batcher)
    {
        if (!textures.TryGetValue(sprite.Page!, out var texture))
            texture = textures[sprite.Page!] = Load(sprite.Page!);
        var shrink = new Vector2(1 << largestMipmap);
        var source = new Rect(sprite.Source.Min / shrink, sprite.Source.Max / shrink);
        batcher.Add(texture, sprite.Clip, new(source, sprite.Transform, sprite.Colour, sprite.BottomColour));
    }

    public void Dispose()
    {
        Unload();
        foreach (var sampler in samplers)
            sampler.Dispose();
    }

    void Unload()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        textures.Clear();
    }

    Texture2D Load(string file)
    {
        var page = files.Read(file);
        if (largestMipmap > 0)
            page.Halve();
        var texture = new Texture2D(device, page.Width, page.Height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level <= Sampling.MaxMipLevel; level++, page.Halve())
            texture.SetData(level, null, page.Pixels, 0, page.Width * page.Height);
        return texture;
    }

    static SamplerState Sampler(int lastLevel) => new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        // Under OpenGL MonoGame takes this as the smallest mipmap that may be used.
        MaxMipLevel = lastLevel,
        // Leaning towards the larger mipmap keeps art sharp at window sizes that fall between two.
        MipMapLevelOfDetailBias = -0.5f,
    };
}
