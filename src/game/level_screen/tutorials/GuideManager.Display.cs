namespace Orchard.Game;

// How a step looks: the dark layers, the cells lifted above them, the text, and the hand or the Next button.
public sealed partial class GuideManager
{
    public const int DarkOrder = 1;
    const int LiftedOrder = 2;
    const int SpecialsRow = 5, BearRow = 7, LollipopRow = 26;

    /// <summary>The dark layers over the board and over the top bar; each shows one of its children.</summary>
    public required SceneObject obj_bg, obj_topbg;

    /// <summary>The hand.</summary>
    public required SceneObject obj_thumb;

    /// <summary>The usual text box, the one in the middle of the board, and a spare.</summary>
    public required SceneObject obj_showlabelSprite, obj_showlabelSprite_10_3, obj_showlabelSprite_15_1;

    public required Label obj_label, obj_label_10_3, obj_label_15_1;
    public required SceneObject obj_nextbutton;

    /// <summary>The pictures of the boosters that the hand can hold.</summary>
    public required string[] property;

    /// <summary>The parent of the text boxes and the Next button.</summary>
    public required SceneObject speech;

    /// <summary>How far the usual box moves down when the step points at something above the board.</summary>
    public required float speechDrop;

    readonly List<(SceneObject Picture, int Order)> lifted = [];

    void ChangeToGameLayer()
    {
        bool isMiddleBox = (current_level, Step) is (SpecialsRow, 1);
        bool pointsUp = (current_level, Step) is (BearRow, 0 or 1);
        var (box, label) = isMiddleBox ? (obj_showlabelSprite_10_3, obj_label_10_3) : (obj_showlabelSprite, obj_label);
        (obj_nextbutton.X, obj_nextbutton.Y) = isMiddleBox ? (199.6f, 25.79f) : (97, 193);
        speech.At(-box.X, pointsUp ? -speechDrop : 0);
        label.Term = GuideTypeData.guidegamelnewplay_label[current_level, Step, 0];
        obj_bg.Active = obj_topbg.Active = box.Active = label.Owner.Active = true;
        obj_bg.Child("bg_mormal").Active = true;
        obj_topbg.Child(pointsUp ? $"bg_8_{Step}" : "bg_mormal").Active = true;
        LiftCells();

        if (Cell(SwapEnd(0)) is { } from && Cell(SwapEnd(1)) is { } to)
        {
            obj_thumb.At(from.position with { Z = obj_thumb.Z }).Active = true;
            Tween.Move(obj_thumb, to.position with { Z = obj_thumb.Z }, 0.8f).Eased(Ease.InOutSine).Looped();
        }
        else
            obj_nextbutton.Active = true;
    }

    void HideAllSprite()
    {
        LowerCells();
        Tween.CancelAll(obj_thumb);
        SceneObject[] parts =
        [
            obj_bg, obj_topbg, .. obj_bg.Children, .. obj_topbg.Children, obj_thumb, obj_thumb.Child("propertySprite"),
            obj_nextbutton, obj_showlabelSprite, obj_showlabelSprite_10_3, obj_showlabelSprite_15_1,
            obj_label_10_3.Owner, obj_label_15_1.Owner,
        ];
        foreach (var part in parts)
            part.Active = false;
    }

    void LiftCells()
    {
        LowerCells();
        var points = GuideTypeData.guidegamelnewplay_point;
        for (int i = 0; i < points.GetLength(2) && points[current_level, Step, i, 0] >= 0; i++)
            Lift(Cell((points[current_level, Step, i, 0], points[current_level, Step, i, 1])));

        // Not every step lists both cells of its swap, and the hand must never point into the dark.
        Lift(Cell(SwapEnd(0)));
        Lift(Cell(SwapEnd(1)));
        if ((current_level, Step) is (LollipopRow, 0))
            foreach (var cell in gm.board)
                if (cell.Y <= 4)
                    Lift(cell);
    }

    void Lift(Board? cell)
    {
        if (cell is null)
            return;
        foreach (var picture in (ReadOnlySpan<SceneObject?>)
            [cell.piece?.thisPiece, cell.panel.defaultPanel, cell.panel.backPanel, cell.panel.frontPanel])
            if (picture is { Order: not LiftedOrder })
            {
                lifted.Add((picture, picture.Order));
                picture.Order = LiftedOrder;
            }
    }

    // From the list and not from the board, because a lifted piece may be back in its pool by now.
    void LowerCells()
    {
        foreach (var (picture, order) in lifted)
            picture.Order = order;
        lifted.Clear();
    }

    Board? Cell((int X, int Y) at) => gm.CellAt(at.X, at.Y);
}
