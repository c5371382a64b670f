namespace Tesselor.Tools;

/// <summary>Runs the date and time driver when its scene starts.</summary>
public sealed class Test2 : Component
{
    protected override void OnCreated() => Util.CloseLogStackTrace();

    protected override void OnStart()
    {
        new DateTimeTest().Test();
        Log.Info("-----Done--------");
    }
}
