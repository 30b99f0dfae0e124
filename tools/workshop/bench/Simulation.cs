using System.Diagnostics;

namespace Orchard.Workshop;

/// <summary>Plays every second level headless, from a cold start, and tells how much faster than life that was.</summary>
static class Simulation
{
    public static void Measure()
    {
        var watch = Stopwatch.StartNew();
        long frames = 0;
        for (int level = 1; level <= Trail.Levels; level += 2)
            frames += LevelRun.Play(level, seed: 1).Frames;
        Probe.Tell(Figure.Speed, frames / (double)HeadlessHost.FramesPerSecond / watch.Elapsed.TotalSeconds);
    }

    /// <summary>Starts the probe on one core, where the system lets a process be held to one.</summary>
    public static Process Start()
    {
        var probe = Probe.Start(nameof(Simulation));
        if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
            probe.ProcessorAffinity = (nint)1 << BitOperations.Log2((ulong)probe.ProcessorAffinity);
        return probe;
    }
}
