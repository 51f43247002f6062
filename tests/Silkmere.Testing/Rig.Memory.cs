namespace Silkmere.Testing;

public partial class Rig
{
    /// <summary>Plays a while to warm up, and fails if the same again allocates anything.</summary>
    public void AssertSteadyFramesAllocateNothing(float seconds = 2)
    {
        Seconds(seconds);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(seconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
