namespace Orchard.Workshop;

/// <summary>The floor for launch time and memory: a process that only opens a window and presents a frame.</summary>
static class BareWindow
{
    public static void Measure()
    {
        using var window = new GameWindow();
        window.Pump();
        window.Surface.Clear(Color.White);
        window.Present();
        Console.WriteLine(DesktopHost.FirstFrameLine);
        Probe.Tell(Figure.PeakBytes, Probe.PeakBytes);
    }
}
