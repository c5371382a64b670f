using System.Runtime.CompilerServices;

namespace Tesselor.LocalServices;

/// <summary>Notes the calls on one contract in a service's file. A call that is told to fail is lost on the way.</summary>
sealed class Journal<TContract>(string service, AnalyticsFolder folder, ServiceFaults faults)
{
    public void Note(Details? details = null, [CallerMemberName] string call = "") =>
        Deliver(new(service, App.Current.Clock.GetLocalNow(), call, details ?? [])).Forget();

    async Task Deliver(ServiceCall call)
    {
        if (await faults.Answer<TContract>(call.Name))
            folder.Add(call);
    }
}
