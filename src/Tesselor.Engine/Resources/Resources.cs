namespace Tesselor.Engine;

/// <summary>What ships with the game, by path: texts, sounds and atlases from the asset folder, and templates from code.</summary>
public sealed class Resources(string folder)
{
    const string AtlasFolder = "Textures/";

    readonly Dictionary<string, Func<Node>> templates = [];
    readonly Dictionary<string, SpriteAtlas?> atlases = [];
    readonly Dictionary<string, Sprite> sprites = [];

    public void Register(string path, Func<Node> template) => templates[path] = template;

    /// <summary>A template makes a new object each time it is called.</summary>
    public Func<Node>? LoadTemplate(string path) => templates.GetValueOrDefault(path);

    public string? LoadText(string path) => Find(path, ".txt") is { } file ? File.ReadAllText(file) : null;

    public AudioClip? LoadAudio(string path) => Find(path, ".wav") is { } file ? AudioClip.Read(file) : null;

    public SpriteAtlas? LoadAtlas(string path)
    {
        if (!atlases.TryGetValue(path, out var atlas))
            atlases[path] = atlas = Find(path, ".tsv") is { } file ? SpriteAtlas.Read(file) : null;
        return atlas;
    }

    /// <summary>The sprite "atlas/name", which must exist.</summary>
    public Sprite GetSprite(string path)
    {
        if (sprites.TryGetValue(path, out var known))
            return known;
        var sprite = path.Split('/') is [var atlas, var name] ? LoadAtlas(AtlasFolder + atlas)?.Find(name) : null;
        return sprites[path] = sprite ?? throw new FileNotFoundException($"There is no sprite \"{path}\".");
    }

    // Paths can come from remote configuration, so none may lead out of the folder.
    string? Find(string path, string extension)
    {
        if (Path.IsPathRooted(path) || path.Contains("..", StringComparison.Ordinal))
            return null;
        var file = Path.Combine(folder, path + extension);
        return File.Exists(file) ? file : null;
    }
}
