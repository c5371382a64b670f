using Tesselor.Tests.Support;

namespace Tesselor.Tests.Robustness;

/// <summary>Keeps a copy of a running game's folder before every step of every write: all that a crash could leave.</summary>
sealed class Crashes : IDisposable
{
    readonly DirectoryInfo copies = Directory.CreateTempSubdirectory("tesselor-crashes-");
    readonly TestGame game;
    int count;

    public Crashes(TestGame game) => (this.game = game).Host.App.Writing += Keep;

    /// <summary>Kills the game, and puts each copy in its folder's place in turn. The last is the folder as it is now.</summary>
    public IEnumerable<int> Each()
    {
        Keep();
        for (var index = 0; index < count; index++)
        {
            game.Kill();
            Folders.Copy(PathOf(index), game.DataFolder);
            yield return index;
        }
    }

    public void Dispose() => copies.Delete(recursive: true);

    void Keep() => Folders.Copy(game.DataFolder, PathOf(count++));

    string PathOf(int index) => Path.Combine(copies.FullName, $"{index}");
}
