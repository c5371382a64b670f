using System.Globalization;

namespace Tesselor.Engine;

/// <summary>The sprites of one page, by name.</summary>
public sealed class SpriteAtlas
{
    readonly Dictionary<string, Sprite> sprites = [];

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    /// <summary>Each line holds a name, the place on the page, the size and the border.</summary>
    internal static SpriteAtlas Read(string indexFile)
    {
        var atlas = new SpriteAtlas();
        var page = Path.ChangeExtension(indexFile, ".png");
        foreach (var line in File.ReadLines(indexFile))
        {
            var cells = line.Split('\t');
            float At(int index) => float.Parse(cells[index], CultureInfo.InvariantCulture);
            atlas.sprites[cells[0]] = new(
                cells[0], page, Rect.At(new(At(1), At(2)), new(At(3), At(4))), new(At(5), At(6)), new(At(7), At(8), At(9), At(10)));
        }
        return atlas;
    }
}
