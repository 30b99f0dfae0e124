namespace Orchard.Platform;

/// <summary>A named sound. It holds only the way to make its samples, so a host that plays nothing pays nothing.</summary>
public sealed class AudioClip(string name, Func<short[]> render)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    public string Name { get; } = name;

    /// <summary>Makes the samples, left and right interleaved. Slow, and safe on any thread.</summary>
    public short[] Render() => render();

    public override string ToString() => Name;
}
