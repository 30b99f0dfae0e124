namespace Orchard.Platform;

/// <summary>The host's picture decoder. It may be called from any thread.</summary>
public interface IPictureCodec
{
    /// <summary>The size in pixels that a picture claims, read without decoding it; null when it is no picture.</summary>
    Vector2? Measure(byte[] encoded);

    /// <summary>
    /// The picture as a JPEG, shrunk if need be to <paramref name="longestSide"/>; null unless all of it decodes.
    /// </summary>
    byte[]? ToJpeg(byte[] encoded, int longestSide);
}

/// <summary>Pictures that come from outside the game, and so may be anything.</summary>
public static class Pictures
{
    public const int MaxBytes = 4 << 20, MaxSide = 4096;

    internal static IPictureCodec? Codec { get; set; }

    /// <summary>Null unless the bytes claim to be a picture within bounds.</summary>
    public static Art? Read(string name, byte[] encoded) =>
        SizeWithinBounds(encoded) is { } size ? Art.FromBytes(name, encoded, size) : null;

    internal static byte[]? ToJpeg(byte[] encoded, int longestSide) =>
        SizeWithinBounds(encoded) is null ? null : Codec?.ToJpeg(encoded, longestSide);

    static Vector2? SizeWithinBounds(byte[] encoded) =>
        Codec?.Measure(encoded) is { X: > 0 and <= MaxSide, Y: > 0 and <= MaxSide } size ? size : null;
}
