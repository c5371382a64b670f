using Microsoft.Xna.Framework;

namespace Tesselor.BareWindow;

/// <summary>The least that a MonoGame program does: the yardstick for the game's start-up, memory and idling.</summary>
sealed class BareWindow : Game
{
    BareWindow() => _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.CornflowerBlue);

    static void Main()
    {
        using var window = new BareWindow();
        window.Run();
    }
}
