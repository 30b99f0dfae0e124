namespace Orchard.Game;

/// <summary>The fruit that has just left the effect's cell, swelling and collapsing, so that it does not merely vanish.</summary>
/// <param name="found">Hears the fruit's colour slot, or null when the piece was no fruit.</param>
sealed class BurstingFruit(Action<int?> found) : TimedVisual
{
    const float Seconds = 0.22f;

    static readonly string[] fruit = [.. Enumerable.Range(0, GamePiece.SauceSkin + 1).Select(slot => "fruit_" + slot)];

    int slot;

    public override void Paint(Canvas canvas)
    {
        float t = Age / Seconds;
        if (slot < 0 || t >= 1)
            return;
        float width = Clip.Keys(t, (0, 1), (0.35f, 1.25f), (1, 0)), height = Clip.Keys(t, (0, 1), (0.35f, 1.1f), (1, 0));
        canvas.Picture(Art.Named(fruit[slot]), Vector2.Zero, new Vector2(width, height) * BoardArt.Cell, 0, Color.White);
    }

    protected override void Shown()
    {
        base.Shown();
        slot = -1;
        foreach (var cell in VrexUtils.gm.Cells)
            if (cell.position == Owner.Position)
                slot = Array.IndexOf(fruit, cell.piece?.thisPiece?.FindBelow<Sprite>()?.Name);
        found(slot < 0 ? null : slot);
    }
}
