namespace Tesselor.Bake;

/// <summary>Synthesises the sounds and the music. Their only source is the code in this folder.</summary>
public sealed class AudioStep : IBakeStep
{
    public string Name => "audio";

    public IEnumerable<string> Sources => ["src/Tesselor.Bake/Audio"];

    public IEnumerable<Asset> Bake(string root) =>
    [
        .. Sounds.All().Select(sound => new Asset($"Audio/Sound/{sound.Name}.wav", sound.Recording.ToWave())),
        new("Audio/Music/ui.wav", Music.Compose().ToWave()),
    ];
}
