namespace Orchard.Platform;

/// <summary>The sound output of the running host.</summary>
public static class Audio
{
    public static IAudioOutput Output { get; internal set; } = new SilentAudio();
}
