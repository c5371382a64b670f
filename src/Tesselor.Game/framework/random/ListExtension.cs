namespace Tesselor.Framework;

/// <summary>Parts of lists.</summary>
public static class ListExtension
{
    /// <summary>Up to <paramref name="elementsCount"/> of the elements, in a random order.</summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> list, int elementsCount) =>
        [.. list.OrderBy(_ => Guid.NewGuid()).Take(elementsCount)];

    public static List<T> Slice<T>(this List<T> source, int from) => source[from..];

    /// <summary>The elements from one index up to, not including, another.</summary>
    /// <remarks>Not an extension, since the list's own Slice, which takes a length, would be called instead.</remarks>
    public static List<T> Slice<T>(List<T> source, int from, int to) => source[from..to];
}
