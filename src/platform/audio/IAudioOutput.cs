namespace Orchard.Platform;

/// <summary>Where the host sends sound. Every call returns at once.</summary>
public interface IAudioOutput
{
    /// <summary>Keeps a short clip ready, for sounds that must be heard the moment they are played.</summary>
    void Prepare(AudioClip clip);

    IVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    float Volume { get; set; }

    bool Paused { get; set; }

    bool Finished { get; }

    void Stop();
}
