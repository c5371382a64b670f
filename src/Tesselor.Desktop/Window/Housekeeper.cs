namespace Tesselor.Desktop;

/// <summary>Gives memory back to the system at moments when the pause can't be seen.</summary>
sealed class Housekeeper
{
    const long WorthTheTrouble = 8 << 20;

    long allocatedWhenTidy;

    public void Tidy()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedWhenTidy < WorthTheTrouble)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedWhenTidy = GC.GetTotalAllocatedBytes();
    }
}
