namespace Tesselor.Engine;

/// <summary>A tinted sprite, or without one a plain fill. A sprite that has a border is stretched in nine slices.</summary>
public class Image : Node
{
    const string Plain = "ui/white";

    public Image() { }

    /// <summary>The sprite "atlas/name" at its own size.</summary>
    public Image(string sprite) : this(Sprite.Get(sprite)) { }

    public Image(Sprite sprite) => (Sprite, Size) = (sprite, sprite.Size);

    public Image(Colour fill) => Colour = fill;

    public Sprite? Sprite { get; set => Change(ref field, value); }
    public Colour Colour { get; set => Change(ref field, value); } = Colour.White;

    /// <summary>When set, the tint runs from <see cref="Colour"/> at the top to this at the bottom.</summary>
    public Colour? BottomColour { get; set => Change(ref field, value); }

    /// <summary>How much of its width shows, from the left. A sliced sprite keeps both its ends.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Repeats the sprite outwards from the middle instead of stretching it.</summary>
    public bool Tiled { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>Scales the borders of a sliced sprite, and the tiles of a tiled one.</summary>
    public float DetailScale { get; set => Change(ref field, value); } = 1;

    /// <summary>Takes the size of its sprite.</summary>
    public void SizeToSprite() => Size = Sprite?.Size ?? Size;

    protected internal override void Draw(DrawList list)
    {
        var area = Bounds;
        if (Sprite is not { } sprite)
        {
            if (Colour.A > 0 || BottomColour is not null)
                DrawPlain(list, Filled(area));
            return;
        }

        if (KeepsAspect)
            area = Rect.Around(area.Centre, sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        if (Tiled)
            DrawTiles(list, sprite, Filled(area));
        else if (sprite.Border != default)
            DrawSlices(list, sprite, Filled(area));
        else
            DrawPart(list, sprite, area, Filled(area));
    }

    Rect Filled(Rect area) => Rect.At(area.Min, area.Size * new Vector2(FillAmount, 1));

    void DrawPlain(DrawList list, Rect area)
    {
        var white = Sprite.Get(Plain);
        Add(list, white, Rect.Around(white.Source.Centre, Vector2.One), area);
    }

    void DrawTiles(DrawList list, Sprite sprite, Rect area)
    {
        var step = sprite.Size * DetailScale;
        var (columns, rows) = ((int)MathF.Ceiling(area.Width / step.X / 2), (int)MathF.Ceiling(area.Height / step.Y / 2));
        for (var row = -rows; row < rows; row++)
        {
            for (var column = -columns; column < columns; column++)
            {
                var tile = Rect.At(area.Centre + step * new Vector2(column, row), step);
                DrawPart(list, sprite, tile, tile.Intersect(area));
            }
        }
    }

    void DrawSlices(DrawList list, Sprite sprite, Rect area)
    {
        if (area.IsEmpty)
            return;

        // Borders that don't fit shrink together, so that round corners stay round.
        var (border, source) = (sprite.Border, sprite.Source);
        var room = area.Size / border.Total;
        var scale = Math.Min(DetailScale, Math.Min(room.X, room.Y));
        var pixels = source.Size / sprite.Size;
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + border.Left * scale, area.Max.X - border.Right * scale, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - border.Top * scale, area.Min.Y + border.Bottom * scale, area.Min.Y];
        ReadOnlySpan<float> u = [source.Min.X, source.Min.X + border.Left * pixels.X, source.Max.X - border.Right * pixels.X, source.Max.X];
        ReadOnlySpan<float> v = [source.Min.Y, source.Min.Y + border.Top * pixels.Y, source.Max.Y - border.Bottom * pixels.Y, source.Max.Y];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var from = new Rect(new(u[column], v[row]), new(u[column + 1], v[row + 1]));
                Add(list, sprite, from, new(new(x[column], y[row + 1]), new(x[column + 1], y[row])));
            }
        }
    }

    /// <summary>Draws only a part of a sprite that is stretched over a whole.</summary>
    void DrawPart(DrawList list, Sprite sprite, Rect whole, Rect part)
    {
        var corner = new Vector2(part.Min.X - whole.Min.X, whole.Max.Y - part.Max.Y) / whole.Size;
        Add(list, sprite, Rect.At(sprite.Source.PointAt(corner), sprite.Source.Size * part.Size / whole.Size), part);
    }

    void Add(DrawList list, Sprite sprite, Rect source, Rect area) =>
        list.AddQuad(sprite.Page, source, area, ColourAt(area.Max.Y), ColourAt(area.Min.Y));

    Colour ColourAt(float y) => BottomColour is { } bottom ? Colour.Lerp(bottom, Colour, (y - Bounds.Min.Y) / Height) : Colour;
}
