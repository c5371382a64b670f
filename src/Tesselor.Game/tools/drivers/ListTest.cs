namespace Tesselor.Tools;

/// <summary>Logs a list and its last element.</summary>
public sealed class ListTest
{
    public void Test()
    {
        List<int> list = [0, 1, 2, 3, 4];
        Util.PrintJsonStr(list, "List: ");
        Log.Info($"a.Last: {list[^1]}");
    }
}
