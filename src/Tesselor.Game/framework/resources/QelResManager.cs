namespace Tesselor.Framework;

/// <summary>Loads what ships with the game. The run's resources keep atlases and sprites once they are read.</summary>
public sealed class QelResManager
{
    static readonly PerRun<QelResManager> instance = new(() => new QelResManager());

    readonly Resources resources = App.Current.Resources;

    public static QelResManager Instance => instance.Value;

    /// <summary>A template makes a new object each time it is called.</summary>
    public Func<Node>? LoadTemplate(string path) => resources.LoadTemplate(path);

    public AudioClip? LoadAudioClip(string path) => resources.LoadAudio(path);

    /// <summary>The sprite "atlas/name"; null when the atlas, which must exist, has none of that name.</summary>
    public Sprite? LoadSprite(string path)
    {
        if (path.Split('/') is not [var atlasName, var spriteName, ..])
            throw new ArgumentException($"\"{path}\" names no atlas.", nameof(path));

        var atlas = resources.LoadAtlas("Textures/" + atlasName)
            ?? throw new FileNotFoundException($"There is no atlas \"{atlasName}\".");
        return atlas.Find(spriteName);
    }
}
