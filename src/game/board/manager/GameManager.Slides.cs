namespace Orchard.Game;

// A gap that cannot be filled from straight uphill is filled from the side.
public sealed partial class GameManager
{
    bool InvitesSlide(Board source, SubBoardPanel wall) =>
        wall.isSolid() || source.panel.isSolid()
        || source.boardEnumToReference(bd[0])?.pd is { landslideEffect: true }
        || source.boardEnumToReference(bd[1])?.pd is { landslideEffect: true };

    /// <summary>
    /// Slides a piece diagonally into the target, or else into the first cell of the gap beyond it that one can reach.
    /// </summary>
    void Slide(Board before, Board target)
    {
        while (true)
        {
            if ((SlideSource(before, target, bd[0]) ?? SlideSource(before, target, bd[1])) is { } source)
            {
                Fall(source, target);
                return;
            }
            if (target.boardEnumToReference(bd[2]) is not { } next || !next.replacementNeeded())
                return;
            (before, target) = (target, next);
        }
    }

    Board? SlideSource(Board before, Board target, BoardDirection side)
    {
        if (before.boardEnumToReference(side) is not { } source || !source.allowGravity())
            return null;
        bool open = boardType == BoardType.Square
            ? target.IsOpenTowards(side) && source.IsOpenTowards(bd[2])
            : target.getSubPanelBetween(source)?.allowsGravity() == true;
        return open ? source : null;
    }
}
