using System.Reflection;
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>Finds and runs the drivers, each of which tries a service and logs the outcome.</summary>
public static class Drivers
{
    static readonly Type[] Plain =
    [
        typeof(ArrangeLevelLogicTest), typeof(AsyncAwaitTest), typeof(AudioTest), typeof(DateTimeTest), typeof(ExtensionTest),
        typeof(ListTest), typeof(StackTest), typeof(TimerTest), typeof(UserTypeLogicTest), typeof(UtilTest),
    ];

    static readonly Dictionary<string, Func<Task>> All = new(
        from type in Plain
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        select KeyValuePair.Create($"{type.Name}.{method.Name}", () => Call(type, method)))
    {
        [nameof(NativeUtilTest)] = Show<NativeUtilTest>,
        [nameof(Test2)] = Show<Test2>,
    };

    public static IEnumerable<string> Names => All.Keys;

    /// <summary>Whether the driver has buttons, and so runs until its window is closed.</summary>
    public static bool NeedsWindow(string name) => name == nameof(NativeUtilTest);

    /// <summary>Readies the current run, which must have its services, and runs a driver in it.</summary>
    public static async Task Run(string name)
    {
        // The log is for what the driver has to say.
        Log.Enabled = false;
        StartScene.LoadIdle();
        GameStart.InitCore();
        AudioMng.Instance.SetSoundMute(false);
        await RemoteConfigClient.Fetch();
        await GameTable.Init(GameTable.DefaultBundle);
        Log.Enabled = true;
        await All[name]();
    }

    /// <summary>The device's own clock, which the game's may differ from.</summary>
    internal static DateTime Now => App.Current.Clock.GetLocalNow().DateTime;

    static Task Call(Type type, MethodInfo method) =>
        method.Invoke(Activator.CreateInstance(type), BindingFlags.DoNotWrapExceptions, null, null, null) as Task
        ?? Task.CompletedTask;

    static Task Show<T>() where T : Component, new()
    {
        App.Current.Stage.Root.Add(new Node(typeof(T).Name).With(new T()));
        return Wait.NextFrame();
    }
}
