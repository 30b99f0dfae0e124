namespace Orchard.Platform;

/// <summary>
/// The window as the game sees it. Screen units have their origin at the centre with y up, and are sized so that the
/// 480 × 800 play area always fits; a wider or taller window shows more around it.
/// </summary>
public static class Screen
{
    public static readonly Vector2 DesignSize = new(480, 800);

    /// <summary>What the window shows, in screen units.</summary>
    public static Vector2 Size { get; private set; } = DesignSize;

    public static Vector2 PixelSize { get; private set; } = DesignSize;
    public static float PixelsPerUnit => PixelSize.Y / Size.Y;
    public static float Aspect => Size.X / Size.Y;
    public static Rect Area => Rect.Around(Vector2.Zero, Size);

    /// <summary>The part of the window that nothing covers, in pixels from its bottom left corner.</summary>
    public static Rect SafeArea { get; private set; } = new(Vector2.Zero, DesignSize);

    public static int TargetFrameRate { get; set; }
    public static bool NeverSleeps { get; set; }
    public static bool IsFullScreen { get; set; }

    /// <summary>A window size that the host is to take when it is not full screen; it clears the request.</summary>
    public static Vector2? RequestedWindowSize { get; set; }

    /// <summary>For hosts: the window has this many pixels now.</summary>
    public static void Resize(Vector2 pixels, Rect? safeArea = null)
    {
        PixelSize = Vector2.Max(pixels, Vector2.One);
        var fit = PixelSize / DesignSize;
        Size = PixelSize / MathF.Min(fit.X, fit.Y);
        SafeArea = safeArea ?? new(Vector2.Zero, PixelSize);
    }

    internal static void Reset()
    {
        TargetFrameRate = 60;
        NeverSleeps = IsFullScreen = false;
        RequestedWindowSize = null;
    }
}
