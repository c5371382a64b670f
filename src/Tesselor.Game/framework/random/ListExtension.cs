namespace Tesselor.Framework;

/// <summary>Parts of lists.</summary>
public static class ListExtension
{
    /// <summary>Up to <paramref name="elementsCount"/> of the elements, in a random order.</summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> list, int elementsCount) =>
        [.. list.OrderBy(_ => Guid.NewGuid()).Take(elementsCount)];

    public static List<T> Slice<T>(this List<T> source, int from) => source[from..];

    /// <summary>The elements before index <paramref name="to"/>. Not an extension: the list's own Slice, which takes a length, would win.</summary>
    public static List<T> Slice<T>(List<T> source, int from, int to) => source[from..to];
}
