namespace Tesselor.Tools;

/// <summary>A driver that does nothing, as a place to try something out.</summary>
public sealed class StackTest
{
    public void Test() { }
}
