using System.Diagnostics;

namespace Tessaro.Bench.Benchmarks;

/// <summary>Takes the time and the allocations of each step of a world, and of nothing between the steps.</summary>
internal sealed class FrameMeter(int frames)
{
    public List<double> Milliseconds { get; } = new(frames * 2);

    public List<double> AllocatedBytes { get; } = new(frames * 2);

    public bool IsFull => Milliseconds.Count >= frames;

    public void Step(float delta)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        World.Current.Step(delta);
        var elapsed = Stopwatch.GetElapsedTime(start);
        AllocatedBytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        Milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
