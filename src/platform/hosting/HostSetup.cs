namespace Orchard.Platform;

/// <summary>What a host gives the stage at launch.</summary>
public sealed record HostSetup
{
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int Seed { get; init; }

    /// <summary>Where the store and the downloads are kept; null keeps the store in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>See <see cref="Links.StoreUrl"/>.</summary>
    public string StoreUrl { get; init; } = "";

    public IAudioOutput Audio { get; init; } = new SilentAudio();
    public IDeviceServices? Device { get; init; }
    public IPictureCodec? PictureCodec { get; init; }

    /// <summary>Lets an exception in game code end the run; otherwise it is logged and the game goes on.</summary>
    public bool FailsOnException { get; init; }

    public Action ReleaseUnusedAssets { get; init; } = () => { };
}
