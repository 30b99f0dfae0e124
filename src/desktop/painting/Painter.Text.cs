/*
 * Adds a label's letters to the painter's shared batch, two triangles for each glyph. PaintText
 * fits the label's layout, then runs PaintLetters for the outline, if there is one, and again for
 * the fill. PaintLetters walks the lines with a pen measured in letter sizes, and Continue flushes
 * the batch whenever texture, blend or clip changes.
 */
using System.Runtime.CompilerServices;

namespace Orchard.Desktop;

public sealed partial class Painter
{
    /// <summary>
    /// Keys are held weakly, so a layout goes when its label does.
    /// </summary>
    readonly ConditionalWeakTable<Label, TextLayout> layouts = [];

    // Every outline goes down before any letter, so that no outline bites into the letter beside it.
    void PaintText(Label label, in DrawCommand command)
    {
        var style = label.Style;
        var layout = layouts.GetOrAdd(label, static _ => new());
        layout.Fit(label.Text, style.Size, label.Box);
        if (style.Outline is { } outline)
            PaintLetters(label, layout, command, Typeface.Outline, outline, outline);
        PaintLetters(label, layout, command, Typeface.Fattening, style.Color, style.FootColor ?? style.Color);
    }

    void PaintLetters(Label label, TextLayout layout, in DrawCommand command, float stroke, Color head, Color foot)
    {
        var transform = Matrix3x2.CreateScale(layout.Size) * command.Transform;
        // The length of the second row is the vertical scale, whatever the rotation. Letters 50
        // pixels high ask for 50 * 1.3 = 65, so the 90 size is used.
        int size = GlyphCache.SizeFor(new Vector2(transform.M21, transform.M22).Length() * Screen.PixelsPerUnit);
        // Centres the lines on the origin: a single line starts half a capital's height below it,
        // and each further line raises the start by half a line.
        float baseline = ((layout.Lines.Count - 1) * Typeface.LineHeight - Typeface.CapHeight) / 2, alpha = command.Alpha;
        foreach (var (start, length, width) in layout.Lines)
        {
            float left = label.Style.Align switch { TextAlign.Left => 0, TextAlign.Right => -width, _ => -width / 2 };
            var pen = new Vector2(left, baseline);
            foreach (char letter in label.Text.AsSpan(start, length))
            {
                // A letter without a shape, such as a space, has no glyph but still moves the pen.
                if (glyphs.Get(letter, size, stroke) is { } glyph)
                {
                    Continue(glyph.Region, command);
                    PixelVertex first = At(glyph, pen, new(0, 0)), third = At(glyph, pen, new(1, 1));
                    batch.AddRange(first, At(glyph, pen, new(1, 0)), third, first, third, At(glyph, pen, new(0, 1)));
                }
                pen.X += Typeface.Advance(letter);
            }
            baseline -= Typeface.LineHeight;
        }

        PixelVertex At(Glyph glyph, Vector2 pen, Vector2 uv)
        {
            var point = glyph.Area.Min + glyph.Area.Size * uv;
            // The colour runs from foot at the baseline to head at capital height; parts beyond
            // either keep the end colour.
            var color = Color.Lerp(foot, head, Math.Clamp(point.Y / Typeface.CapHeight, 0, 1));
            return Corner(Vector2.Transform(pen + point, transform), color.Faded(alpha), glyph.Region.At(uv));
        }
    }
}
