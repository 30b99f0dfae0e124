/*
 * Fires the five boosters. Each entry method first calls Spend, which takes one from the saved
 * count, and touches the board only if that succeeds. The row and column boosters time their hits
 * to a traveller crossing the line, and the column booster makes two passes: the snowman turns
 * pieces into line pieces, then the column is cleared. The hammer, cart and snowman are single
 * objects used again for each shot, so their old tweens are cancelled first.
 */
namespace Orchard.Game;

// What each booster does to the board.
public sealed partial class PropertyControl
{
    const int CellScore = 10;
    const float HammerOffset = 3.002666f, WoundUp = -90.66522f, Struck = 84.9238f, HammerSeconds = 0.25f;

    /// <summary>Seconds that the cart and the snowman take from one cell to the next.</summary>
    const float move_time_lucar = 0.2f, move_time_snowman = 0.3f;

    /// <summary>The hammer, the row booster's cart and the column booster's snowman.</summary>
    public required SceneObject one_moban, animation_lucar, animation_snowman;

    /// <summary>The snow that the snowman leaves on a piece.</summary>
    public required Template snow_road;

    public void ReFresh()
    {
        if (Spend(Booster.Refresh, audioPlayer.game_prop1))
            gm.property_refreash();
    }

    public void BoomOne(int i, int j)
    {
        if (!Spend(Booster.One, audioPlayer.game_prop2))
            return;
        var cell = gm.board[i, j];
        // A fade left from the last blow would go on dimming the hammer and then hide it in
        // mid-swing.
        Tween.CancelAll(one_moban);
        one_moban.At(cell.position.X + HammerOffset, cell.position.Y, one_moban.Z).Rotated(0).Faded(1).Active = true;
        Tween.Rotate(one_moban, WoundUp, 0.2f);
        Tween.Rotate(one_moban, Struck, 0.05f).Delayed(0.2f).Then(() => oneAnimationFinish(one_moban));
        // HammerSeconds is the 0.2 s wind-up plus the 0.05 s strike, so the hit lands with the
        // hammer; change the three together.
        After(HammerSeconds, () =>
        {
            createEffect(effect_tag_moban, cell.position);
            Hit(cell);
        });
    }

    public void oneAnimationFinish(SceneObject hammer)
    {
        Tween.Rotate(hammer.Rotated(Struck), -25, 0.2f);
        Tween.Fade(hammer, 0, 1.2f).Then(() => oneAnimationAlpuhFinish(hammer));
    }

    public void oneAnimationAlpuhFinish(SceneObject hammer) => hammer.Active = false;

    public void BoomNine(int x, int y)
    {
        if (!Spend(Booster.Nine, audioPlayer.game_prop3))
            return;
        // Block is clipped at the edges, so a drop on a corner hits four cells, not nine.
        foreach (var cell in Block(x, y))
            Hit(cell);
        createEffect(effect_tag_nine, gm.board[x, y].position);
    }

    public void BoomHorizontal(int row)
    {
        var taken = RowFromLeft(row).Where(cell => cell.isFilled && cell.pnd is not EmptyPanel).ToList();
        // The empty row is tested before Spend, so that it costs no booster.
        if (taken.Count == 0 || !Spend(Booster.Row, audioPlayer.game_prop4))
            return;
        float seconds = (gm.boardWidth - 1) * move_time_lucar;
        // The time follows the column, to keep pace with the cart across gaps, while the score
        // follows the count. Pieces in columns 0, 2 and 5 get 0, 0.4 and 1 s, and 10, 20 and 30
        // points.
        foreach (var (k, cell) in taken.Index())
            gm.destroyInTimeHorizontal(cell, seconds, cell.X * move_time_lucar, CellScore * (k + 1));
        var lift = new Vector3(0, 1.5f, 0);
        Animation_lucar(gm.board[0, row].position + lift, gm.board[gm.boardWidth - 1, row].position + lift, seconds);
    }

    public void BoomVertical(int column)
    {
        if (!ColumnFromTop(column).Any(ShowsPiece) || !Spend(Booster.Column, audioPlayer.game_prop5))
            return;
        // Cells without a piece still advance k, because the snowman takes the same time to pass
        // them.
        foreach (var (k, cell) in ColumnFromTop(column).Index())
            if (ShowsPiece(cell))
                Run(show_snow_road(cell, k * move_time_snowman));
        Run(show_snow_Allroad(ColumnSeconds, column));

        // A level whose last move is made meanwhile must wait for what the snowman brings in.
        gm.ExpectBlastIn(ColumnSeconds);
        AniMation_snowman(gm.board[column, gm.boardHeight - 1].position, gm.board[column, 0].position, ColumnSeconds);
    }

    public void Animation_lucar(Vector3 from, Vector3 to, float move_time) =>
        Travel(animation_lucar, from, to, move_time).Then(desteoryLucar);

    public void AniMation_snowman(Vector3 from, Vector3 to, float move_time) =>
        Travel(animation_snowman, from, to, move_time).Then(desteorySnowman);

    public void desteoryLucar() => animation_lucar.Active = false;

    public void desteorySnowman() => animation_snowman.Active = false;

    /// <summary>
    /// A column of nine cells has eight steps between them: 8 × 0.3 = 2.4 s.
    /// </summary>
    float ColumnSeconds => (gm.boardHeight - 1) * move_time_snowman;

    static bool ShowsPiece(Board cell) => cell.piece?.thisPiece is not null;

    static Tween Travel(SceneObject traveller, Vector3 start, Vector3 to, float seconds)
    {
        Tween.CancelAll(traveller);
        traveller.At(start with { Z = 0 }).Active = true;
        return Tween.Move(traveller, to with { Z = 0 }, seconds);
    }

    /// <summary>
    /// Has a side effect, so callers test it last: true means that the booster is already used up
    /// and its sound played.
    /// </summary>
    bool Spend(Booster booster, AudioPlayer.customAudio sound)
    {
        if (booster.Count <= 0)
            return false;
        booster.Add(-1, gum);
        sound.play();
        return true;
    }

    /// <summary>
    /// Lollipops take splash damage from the hammer and the nine-cell blast instead of being
    /// destroyed outright.
    /// </summary>
    void Hit(Board cell)
    {
        if (cell.piece?.pd is LollipopPiece or LollipopPiece_2)
            cell.SplashDamage();
        else
            gm.destroyInTime(cell, 0, CellScore);
    }

    /// <summary>The snowman passes a cell and turns its piece into a line piece.</summary>
    Routine show_snow_road(Board cell, float delay)
    {
        yield return Wait.Seconds(delay);
        // Checked after the wait, since the piece seen at the shot may have left the cell by now.
        if (!cell.isFilled || cell.piece is not { slotNum: var colour })
            yield break;
        cell.reset(gm.RandomLineKind(), colour);
        if (cell.piece?.thisPiece is { } visual)
            Run(Snow(visual, cell.position));
        // Colours 0 to 5 map to effects 1 to 6. Colour 6 would give 7, the nine-cell blast, so
        // anything outside the range falls back to effect_tag_snow5.
        int effect = effect_tag_snow1 + colour;
        createEffect(effect is >= effect_tag_snow1 and <= effect_tag_snow6 ? effect : effect_tag_snow5, cell.position);
    }

    /// <summary>Snow melts on a piece, and leaves it early if the piece goes back to its pool.</summary>
    Routine Snow(SceneObject visual, Vector3 place)
    {
        var snow = snow_road.Create();
        VrexUtils.autoScale(snow);
        // Parenting multiplies the scale by the visual's, so it is divided out first: under a
        // visual of scale 2, a local 0.5 shows as 1.
        snow.Scale /= visual.WorldScale;
        snow.Parent = visual;
        snow.WorldPosition = new(place.X, place.Y + 0.5f, 5);
        var melting = Tween.Fade(snow, 0, ColumnSeconds);
        // Visuals are pooled, so snow left on a hidden one would show up again with its next use.
        while (melting.IsRunning && visual.IsShown)
            yield return Wait.Frame;
        snow.Destroy();
    }

    /// <summary>Once the snowman is down, the column is cleared from the top.</summary>
    Routine show_snow_Allroad(float delay, int column)
    {
        yield return Wait.Seconds(delay);
        int taken = 0;
        // The column is examined only now, after the first pass. Pieces at k = 0 and 2 go after 0
        // and 0.6 s, for 10 and 20 points.
        foreach (var (k, cell) in ColumnFromTop(column).Index())
            if (ShowsPiece(cell))
                gm.destroyInTime(cell, k * move_time_snowman, CellScore * ++taken);
    }
}
