namespace Tesselor.Theming;

public static partial class Theme
{
    /// <summary>The sprite "atlas/name", fitted into a square.</summary>
    public static Image Picture(string sprite, float size) => new Image(sprite) { KeepsAspect = true }.Sized(size);

    /// <summary>One of the white icons: "back" is the drawing ui/icon_back.</summary>
    public static Image Icon(string name, float size = 72) => Picture($"ui/icon_{name}", size);

    public static Image Coin(float size = 72) => Picture("ui/coin", size);

    public static Sprite TileSprite(int type) => Sprite.Get($"board/tile_{type}");

    /// <summary>A tile for decoration, over its shadow.</summary>
    public static Node Tile(int type) =>
        new Node("Tile").With(new Image("board/tile_shadow").Faded(0.5f).Y(-9), new Image(TileSprite(type)));

    /// <summary>A coin and a number, side by side.</summary>
    public static StackLayout Price(Label amount) => StackLayout.Row(amount.FontSize / 5, Coin(amount.FontSize * 1.15f), amount);

    /// <summary>The look of the player's cash: a coin, the amount, and at the right end perhaps a button.</summary>
    public static Node CashPill(Node coin, Label amount, Node? plus = null) => Well(280, 76, 38).With(
    [
        amount.Font(44).Within(plus is null ? 180 : 146).X(plus is null ? 24 : 0),
        coin.Sized(92).Left(18),
        .. plus is null ? [] : new[] { plus.Sized(80).Right(22) },
    ]);

    /// <summary>A flower of seven tiles over the game's name, 860 by 800. It blooms each time it is shown.</summary>
    public static Node Logo()
    {
        const float Pitch = 121;
        int[] petals = [0, 2, 4, 3, 6, 5];
        var tiles = petals.Select((type, index) =>
        {
            var (x, y) = float.SinCosPi(index / 3f);
            return Tile(type).At(x * Pitch, y * Pitch).PoppingIn(0.1f + 0.05f * index);
        });

        return new Node("Logo").Sized(860, 800).With(
            Glow(1250, Colour.Hex(0x8FA8FF)).Faded(0.62f).Y(130),
            new Node("Flower").Scaled(1.42f).Y(130).With([.. tiles, Tile(1).PoppingIn()]),
            Display("TESSELOR").Font(158).Y(-270));
    }
}
