namespace Tesselor.Framework;

/// <summary>The game's entry point: the scene that it is played in.</summary>
public static class StartScene
{
    /// <summary>Loads the scene into the current run, which must have its services. Start-up begins next frame.</summary>
    public static void Load() => LoadIdle().Add(new GameStart());

    /// <summary>Loads the scene without starting the game: an empty stack on which panels can be opened.</summary>
    public static Node LoadIdle()
    {
        Templates.Register();
        var scene = new Node("Start").With(Theme.Background(Backdrop.Blue), new UIManager());
        App.Current.Stage.Load(scene);
        return scene;
    }
}
