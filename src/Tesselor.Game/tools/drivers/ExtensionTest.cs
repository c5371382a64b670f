/*
 * Logs each list beside what the helpers make of it, so that the two can be compared by eye.
 */
namespace Tesselor.Tools;

/// <summary>Orders, slices and samples lists.</summary>
public sealed class ExtensionTest
{
    public void Test()
    {
        List<int> list = [0, 1, 2, 3, 4];
        Util.PrintJsonStr(list, "l: ");
        // Negated keys sort downwards, giving 4, 3, 2, 1, 0; OrderBy leaves the list itself as it
        // was.
        Util.PrintJsonStr(list.OrderBy(number => -number).ToList(), "ll: ");
    }

    public void Test1()
    {
        List<int> list = [.. Enumerable.Range(0, 10)];
        Util.PrintJsonStr(list, "List: ");
        // Named in full because List has its own Slice with two arguments, which would win over
        // the extension.
        Util.PrintJsonStr(ListExtension.Slice(list, 0, 5), "l.Slice(0, 5): ");
        Util.PrintJsonStr(ListExtension.Slice(list, 1, 5), "l.Slice(1, 5): ");
        Util.PrintJsonStr(list.Slice(5), "l.Slice(5): ");
    }

    public void Test2()
    {
        List<int> list = [0, 1];
        Util.PrintJsonStr(list, "List: ");
        Util.PrintJsonStr(list, "l: ");
        // Asks for 3 elements of a list of 2, to show what happens when there are too few.
        Util.PrintJsonStr(list.GetRandomElements(3), "a: ");
    }
}
