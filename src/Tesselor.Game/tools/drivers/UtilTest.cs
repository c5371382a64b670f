namespace Tesselor.Tools;

/// <summary>Logs the device's identifier.</summary>
public sealed class UtilTest
{
    public void Test() => Log.Info($"uniqueId: {Util.GetUniqueId()}");
}
