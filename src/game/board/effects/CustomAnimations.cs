/*
 * Turns an effect kind and a cell into a spawned copy of a template. doAnim sends the two cross
 * kinds to PlayCross, which calls doAnim again with plain arrow kinds; for the rest, TemplateOf
 * picks the template and PlaceOf the position. Wake must have found the GameManager on the same
 * object first, because most positions come from its board.
 */
namespace Orchard.Game;

/// <summary>Plays the board's short-lived effects. A kind without a template is skipped; every copy removes itself.</summary>
public sealed class CustomAnimations : Component
{
    /// <summary>
    /// Spawn and Lifespan both use this name, so that a copy goes back to the pool it came from.
    /// </summary>
    public const string animPoolName = "Particles";

    const float BannerLift = 10;

    public Template? PieceDestroyEffect, noMoreMoves, horizontalAnim, verticalAnim, TRBLAnim, TLBRAnim;
    public Template? starAnim, rainbowAnim, bombAnim, rockAnim, lockAnim, iceAnim, shadedAnim;
    public Template? convertingAnim, treasureCollectedAnim;
    public Template? combo_nice, combo_great, combo_excellent, combo_amazing, magic_time;
    public Template? CountDownBoom, CountDownBoom_match, randomMonster_dead, hecheng_effect;
    public Template? piece_lanse, piece_hongse, piece_lvse, piece_huangse, piece_hese, piece_zise;
    public Template? plane_weihua, plane_bingshan, plane_shitouposui, plane_zhalan, plane_yinseposui;
    public GameManager gm = null!;

    public void doAnim(animType kind, int[] arrayRef) => doAnim(kind, arrayRef[0], arrayRef[1]);

    public void doAnim(animType kind, int x, int y)
    {
        if (kind is animType.ARROWVH or animType.ARROWTX)
            PlayCross(x, y, wide: kind == animType.ARROWTX);
        else if (TemplateOf(kind) is { } template)
            Spawn(template, PlaceOf(kind, x, y));
    }

    /// <summary>A copy of an effect, from the pool when the level pools its visuals.</summary>
    public static SceneObject Spawn(Template template, Vector3? position) =>
        VrexUtils.Spawn(animPoolName, template, position: position);

    protected override void Wake() => gm = Owner.Get<GameManager>();

    void PlayCross(int x, int y, bool wide)
    {
        // Both templates are required, so that a level with only one of them shows no half cross.
        if (verticalAnim is null || horizontalAnim is null)
            return;
        doAnim(animType.ARROWV, x, y);
        doAnim(animType.ARROWH, x, y);
        if (!wide)
            return;
        // Each neighbour is checked against the board's edge because PlaceOf indexes the board
        // with it. At cell (0, 0) of a larger board, a wide cross therefore plays two column and
        // two row effects instead of three of each.
        if (x + 1 < gm.boardWidth)
            doAnim(animType.ARROWV, x + 1, y);
        if (x > 0)
            doAnim(animType.ARROWV, x - 1, y);
        if (y + 1 < gm.boardHeight)
            doAnim(animType.ARROWH, x, y + 1);
        if (y > 0)
            doAnim(animType.ARROWH, x, y - 1);
    }

    /// <summary>
    /// Null leaves the position to the spawner, and that kind alone never reads the board, so the
    /// others need a cell that lies on it. The combo range depends on the order of animType: a kind
    /// inserted between COMBONICE and MAGICTIME would be placed as a banner too. Banners use x and
    /// y directly as coordinates, or the origin for COUNTDOWNBOOM, and take only their depth from
    /// the cell.
    /// </summary>
    Vector3? PlaceOf(animType kind, int x, int y) => kind switch
    {
        animType.NOMOREMOVES => null,
        >= animType.COMBONICE and <= animType.MAGICTIME => new(x, y, gm.board[x, y].position.Z - BannerLift),
        animType.COUNTDOWNBOOM => new(0, 0, gm.board[x, y].position.Z - BannerLift),
        _ => gm.board[x, y].position,
    };

    /// <summary>
    /// A new kind needs an arm here, or it falls through to null and plays nothing.
    /// </summary>
    Template? TemplateOf(animType kind) => kind switch
    {
        animType.GLOBALDESTROY => PieceDestroyEffect,
        animType.NOMOREMOVES => noMoreMoves,
        animType.ARROWH => horizontalAnim,
        animType.ARROWV => verticalAnim,
        animType.STAR => starAnim,
        animType.RAINBOW => rainbowAnim,
        animType.BOMB => bombAnim,
        animType.ARROWTRBL => TRBLAnim,
        animType.ARROWTLBR => TLBRAnim,
        animType.ROCKHIT => rockAnim,
        animType.LOCKHIT => lockAnim,
        animType.ICEHIT => iceAnim,
        animType.SHADEHIT => shadedAnim,
        animType.CONVERTSPEC => convertingAnim,
        animType.TREASURECOLLECTED => treasureCollectedAnim,
        animType.COMBONICE => combo_nice,
        animType.COMBOGREAT => combo_great,
        animType.COMBOEXCELLENT => combo_excellent,
        animType.COMBOAMAZING => combo_amazing,
        animType.MAGICTIME => magic_time,
        animType.COUNTDOWNBOOM => CountDownBoom,
        animType.COUNTDOWNMATCH => CountDownBoom_match,
        animType.RANDOMMONSTERDEAD => randomMonster_dead,
        animType.HECHENG => hecheng_effect,
        animType.LANSE => piece_lanse,
        animType.HUANGSE => piece_huangse,
        animType.LVSE => piece_lvse,
        animType.HONGSE => piece_hongse,
        animType.HESE => piece_hese,
        animType.ZISE => piece_zise,
        animType.WEIHUAPOSUI => plane_weihua,
        animType.BINGSANPOSUI => plane_bingshan,
        animType.SHITOUPOSUI => plane_shitouposui,
        animType.ZHALAN => plane_zhalan,
        animType.YINSEPOSUI => plane_yinseposui,
        _ => null,
    };
}
