/*
 * Films effects by starting them on sample boards and stepping the game a few frames between
 * pictures. Every effect kind goes on one of two sheets by size, and the cascade, board frames,
 * ape and boss each get a board of their own. The sheet callbacks keep a count of pictures taken
 * and use it to decide when to start an effect or land a hit, so they depend on being called once
 * per picture.
 */
namespace Orchard.Workshop;

/// <summary>Every kind of effect, a cascade, the board's frame and the enemies, moment by moment on a real board.</summary>
static class EffectScreens
{
    const int Moments = 8;

    static readonly Rect board = Rect.Around(Vector2.Zero, new(400));

    public static void Take(Album album)
    {
        var kinds = Enum.GetValues<animType>();
        TakeKinds(album, "effects_large", [.. kinds.Where(IsLarge)], board, scale: 0.5f, framesApart: 4);
        TakeKinds(album, "effects_small", [.. kinds.Where(kind => !IsLarge(kind))], Rect.Around(Vector2.Zero, new(150)), 1, 2);
        TakeCascade(album);
        TakeFrames(album);
        TakeApe(album);
        TakeBoss(album);
    }

    /// <summary>
    /// Both ranges include their ends and go by the enum's numeric order. The two sheets use this
    /// test and its opposite, so a kind lands on exactly one of them, and a new value placed inside
    /// a range counts as large.
    /// </summary>
    static bool IsLarge(animType kind) =>
        kind is (>= animType.NOMOREMOVES and <= animType.ARROWTLBR) or (>= animType.COMBONICE and <= animType.COUNTDOWNBOOM);

    static void TakeKinds(Album album, string name, animType[] kinds, Rect area, float scale, int framesApart)
    {
        var level = SampleLevel.Blank();
        level.Game.gameState = GameState.GameOver;
        int moment = 0;
        album.TakeSheet(name, kinds.Length * Moments, Moments, () =>
        {
            var (row, step) = Math.DivRem(moment++, Moments);
            // A new row first runs the board for 2 seconds, giving the previous kind time to fade
            // before the next starts. Pictures then fall 2 frames after the start and every
            // framesApart after that: with 4 they are at frames 2, 6, 10 and so on up to 30.
            if (step == 0)
            {
                level.Run(2);
                int place = kinds[row] is >= animType.COMBONICE and <= animType.MAGICTIME ? 0 : 3;
                level.Game.animScript.doAnim(kinds[row], place, place);
            }
            level.Step(step == 0 ? 2 : framesApart);
        }, area, scale);
    }

    static void TakeCascade(Album album)
    {
        var level = SampleLevel.Blank();
        // The three painted cells are one move short of a line: swapping (3, 4) with (3, 3) puts
        // the third between (2, 3) and (4, 3), which sets off the cascade.
        level.Paint(5, (2, 3), (4, 3), (3, 4));
        level.Run(6);
        level.Click(Camera.Main.ToScreen(level[3, 4].position));
        album.Take("effects_hint");
        level.Swap(level[3, 4], level[3, 3]);
        album.TakeSheet("effects_cascade", 24, 6, () => level.Step(2), Rect.Around(new(0, 30), new(300)), scale: 0.9f);
    }

    static void TakeFrames(Album album)
    {
        string[] rows = [".......", ".##.##.", ".#.###.", ".###x#.", ".#.###.", ".###.#.", "......."];
        foreach (var shape in Enum.GetValues<BoardType>())
        {
            var level = SampleLevel.Blank(new(shape));
            var layout = level.Game.Owner.Get<BoardLayout>();
            // The rows are joined top to bottom into one flat array of 49 cells, so the 'x' in row
            // 3, column 4 lands at index 3 * 7 + 4 = 25. A row of another length would shift all
            // cells after it.
            layout.panelArray = [.. rows.SelectMany(row => row).Select(cell => cell switch { '#' => 0, 'x' => 10, _ => 1 })];
            layout.BuQuanQita();
            layout.setupGamePanels();
            album.Take($"effects_frame_{shape}".ToLowerInvariant());
        }
    }

    static void TakeApe(Album album)
    {
        var level = new SampleLevel(Sample.Ape);
        album.Take("effects_ape");
        for (int move = 0; move < level.Goals.AttackCount; move++)
            level.Game.gum.countdonwAttack();
        int moment = 0;
        album.TakeSheet("effects_ape_fight", 12, 6, () =>
        {
            // The count is compared before it goes up, so the hit comes just ahead of the ninth
            // picture, the third one in the second row of six.
            if (moment++ == 8)
                level.Game.gum.makeBearAnimationHit();
            level.Step(3);
        }, Rect.Around(new(0, 70), new(440)), scale: 0.6f);
    }

    static void TakeBoss(Album album)
    {
        var level = new SampleLevel(Sample.Boss);
        level.Goals.showBloodBar();
        var cell = level.Game.Cells.First(cell => cell.pnd is BossPanel);
        int moment = 0;
        album.TakeSheet("effects_boss", 12, 4, () =>
        {
            // Hits land before the second picture in each row of four, leaving the first as the
            // state before them. The limit is whole-number division and is read again ahead of
            // each hit; a count that stays at 10 gives 20 / 5 = 4 hits.
            if (moment++ % 4 == 1)
                for (int hit = 0; hit < level.Goals.totalbloodcount * 2 / 5; hit++)
                    cell.panel.gotHit();
            // The count has already gone up here, so the long step of 20 frames falls before the
            // last picture of each row, and the other pictures are 3 frames apart.
            level.Step(moment % 4 == 0 ? 20 : 3);
        }, Rect.Around(level.Goals.BossPanelobj!.ScreenPosition, new(240)), scale: 1.25f);
    }
}
