namespace Tesselor.Engine;

/// <summary>A picture on an atlas page.</summary>
/// <param name="Name">Its name within the atlas.</param>
/// <param name="Page">The page's PNG file, premultiplied.</param>
/// <param name="Source">Its place on the page, in pixels from the top left.</param>
/// <param name="Size">Its own size in canvas units.</param>
/// <param name="Border">The edges that keep their size when it is stretched, in canvas units.</param>
public sealed record Sprite(string Name, string Page, Rect Source, Vector2 Size, Edges Border)
{
    /// <summary>The sprite "atlas/name", which must exist.</summary>
    public static Sprite Get(string path) => App.Current.Resources.GetSprite(path);
}
