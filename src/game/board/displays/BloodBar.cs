/*
 * Paints a track, a thumb over it and three labels from public fields that the owner of the bar
 * must keep in step, as the filled share and the two counts are not derived from each other.
 */
namespace Orchard.Game;

/// <summary>A bare health bar, painted straight onto the window at a pixel position counted from its top left corner.</summary>
public sealed class BloodBar : Visual
{
    static readonly Vector2 barSize = new(80, 13), labelSize = new(30, 15);

    public sealed record Skin(Color Track, Color Thumb, TextStyle Text);

    public Skin theSkin = new(Palette.Bark, Palette.Berry, new(11, Color.White) { Align = TextAlign.Left });
    public float bloodValue, positionX, positionY;
    public string current_count = "99", total_count = "99";

    public override void Paint(Canvas canvas)
    {
        // Moves the origin from the window's centre to its top left corner and flips Y, then turns
        // pixels into units; in an 800 by 600 window, position (0, 0) becomes (-400, 300) before
        // scaling.
        var pixels = Matrix3x2.CreateTranslation(positionX - Screen.PixelSize.X / 2, Screen.PixelSize.Y / 2 - positionY)
            * Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit);
        canvas.Transform = pixels;
        canvas.Fill(new(new(0, -barSize.Y), new(barSize.X, 0)), theSkin.Track);
        canvas.Fill(new(new(0, -barSize.Y), new(barSize.X * Math.Clamp(bloodValue, 0, 1), 0)), theSkin.Thumb);
        foreach (var (x, text) in (ReadOnlySpan<(int, string)>)[(15, current_count), (25, "/"), (35, total_count)])
        {
            canvas.Transform = Matrix3x2.CreateTranslation(x, -labelSize.Y / 2) * pixels;
            new Label(text, theSkin.Text) { Box = labelSize }.Paint(canvas);
        }
    }
}
