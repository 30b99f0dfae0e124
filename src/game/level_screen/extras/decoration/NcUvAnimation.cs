/*
 * Sets the picture's tiling and end offsets on the first frame, then moves its offset in a
 * repeating Step. With m_bRepeat off, Scroll disables the component once either axis has gone its
 * way, and Step then returns early.
 */
namespace Orchard.Game;

/// <summary>Scrolls the <see cref="TiledPicture"/> of its object, endlessly or as far as the picture's edge.</summary>
public sealed class NcUvAnimation : Component
{
    const float StepSeconds = 0.02f;

    public float m_fScrollSpeedX = 1, m_fScrollSpeedY, m_fTilingX = 1, m_fTilingY = 1, m_fOffsetX, m_fOffsetY;
    public bool m_bFixedTileSize, m_bRepeat = true;
    public Vector2 m_OriginalScale, m_OriginalTiling, m_EndOffset, m_RepeatOffset;
    public TiledPicture? m_Renderer;

    Vector2 Tiling => new(m_fTilingX, m_fTilingY);
    Vector2 Offset => new(m_fOffsetX, m_fOffsetY);

    protected override void FirstFrame()
    {
        m_Renderer = Owner.Find<TiledPicture>();
        if (m_Renderer?.Art is null)
        {
            Enabled = false;
        }
        else
        {
            m_Renderer.Tiling = Tiling;
            // A tiling of 0.25 shows a quarter of the picture, so the end offset is 0.75; a whole
            // tiling gives 1.
            m_EndOffset = Vector2.One - Fraction(Tiling);
            m_RepeatOffset = Fraction(Offset + Tiling);
        }
        // Integer division makes the delay whole seconds: 10 to 19 give 1, and 20 to 29 give 2.
        int startDelay = Dice.Decoration.Next(10, 30) / 10;
        Every(startDelay + StepSeconds, StepSeconds, Step);
    }

    void Step()
    {
        if (!Enabled || m_Renderer?.Art is null)
            return;
        if (m_bFixedTileSize)
        {
            // Tiling grows with the object so that tiles keep their size: 2 tiles at scale 1
            // become 6 at scale 3. An original scale of 0 is skipped, as it would divide by zero.
            if (m_fScrollSpeedX != 0 && m_OriginalScale.X != 0)
                m_fTilingX = m_OriginalTiling.X * Owner.WorldScale.X / m_OriginalScale.X;
            if (m_fScrollSpeedY != 0 && m_OriginalScale.Y != 0)
                m_fTilingY = m_OriginalTiling.Y * Owner.WorldScale.Y / m_OriginalScale.Y;
            m_Renderer.Tiling = Tiling;
        }
        Scroll(ref m_fOffsetX, ref m_RepeatOffset.X, m_fScrollSpeedX, m_EndOffset.X);
        Scroll(ref m_fOffsetY, ref m_RepeatOffset.Y, m_fScrollSpeedY, m_EndOffset.Y);
        m_Renderer.Offset = Offset;
    }

    void Scroll(ref float offset, ref float travelled, float speed, float end)
    {
        offset += Clock.Delta * speed;
        if (m_bRepeat)
            return;
        travelled += Clock.Delta * speed;
        if (travelled is >= 0 and <= 1)
            return;
        // Snaps to the end to hide any overshoot. The other axis is not snapped and stops wherever
        // this step leaves it.
        offset = end;
        Enabled = false;
    }

    /// <summary>
    /// Rounding down keeps the result from 0 up to 1 for negative values too: -0.25 gives 0.75.
    /// </summary>
    static Vector2 Fraction(Vector2 value) => value - Vector2.Round(value, MidpointRounding.ToNegativeInfinity);
}
