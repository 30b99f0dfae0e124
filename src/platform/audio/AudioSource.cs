namespace Orchard.Platform;

/// <summary>Plays one clip that can be paused, and any number of one-shots over it. All of them end with the source.</summary>
public sealed class AudioSource : Component
{
    readonly List<IVoice> oneShots = [];
    IVoice? voice;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip before.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = HeardVolume;
        }
    } = 1;

    public bool IsPlaying => voice is { Finished: false, Paused: false };

    // A game that has been put away makes no noise.
    float HeardVolume => Stage.IsApplicationPaused ? 0 : Volume;

    /// <summary>Starts the clip, or carries on from where it was paused.</summary>
    public void Play()
    {
        if (voice is { Finished: false })
            voice.Paused = false;
        else if (Clip is not null)
            voice = Audio.Output.Play(Clip, HeardVolume, Loop);
    }

    public void Pause() => voice?.Paused = true;

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    /// <summary>Plays a clip once, over anything already sounding.</summary>
    public void PlayOnce(AudioClip clip)
    {
        oneShots.RemoveAll(static shot => shot.Finished);
        oneShots.Add(Audio.Output.Play(clip, HeardVolume, loop: false));
    }

    protected override void ApplicationPaused(bool paused) => voice?.Volume = HeardVolume;

    protected override void Destroyed()
    {
        Stop();
        oneShots.ForEach(static shot => shot.Stop());
    }
}
