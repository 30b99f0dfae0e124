namespace Orchard.Game;

// What the obstacles do after a move. Each waits a second, so that the move's own matches land first.
public sealed partial class WinningConditions
{
    /// <summary>Whether an obstacle may take this cell: it must be bare and hold a plain piece.</summary>
    public bool canSpawPanel(int x, int y) =>
        gm.CellAt(x, y) is { pd: NormalPiece } cell && cell.panel.pi.TrueForAll(layer => layer.pnd is BasicPanel);

    public Routine SpawChocolate()
    {
        bool hadChocolate = chocolatePanelList.Count > 0;
        yield return Wait.Seconds(1);
        if (!hadChocolate || isDestroyChoc)
            yield break;
        while (chocolatePanelList.Count > 0)
        {
            var chocolate = Dice.Pick(chocolatePanelList);
            if (FreeNeighbours(chocolate.master) is [var target, ..])
            {
                target.panel.setType<ChocolatePanel>(1);
                yield break;
            }
            chocolatePanelList.Remove(chocolate);
        }
    }

    /// <summary>Opens the baskets after an odd move and shuts them after an even one.</summary>
    public Routine changePopStatus()
    {
        yield return Wait.Seconds(1);
        bool opens = gm.moves % 2 == 1;
        PopPiece basket = opens ? gm.pieceManager.Get<PopPieceOn>() : gm.pieceManager.Get<PopPieceOff>();
        foreach (var piece in PopList.ToArray())
        {
            if (piece.pd is not PopPiece || (!opens && piece.master.isFalling))
                continue;
            piece.resetMe(basket, piece.slotNum);
            if (opens)
                gm.pieceTypes[0].checkPattern(piece.master.X, piece.master.Y, 0);
        }
    }

    /// <summary>Lets every random monster wake, stay stunned or walk.</summary>
    public Routine RaomdMonsterMove()
    {
        yield return Wait.Seconds(1);
        foreach (var monster in randomMosnsterList.ToArray())
        {
            int index = randomMosnsterList.IndexOf(monster);
            if (randomMonsterMove[index] > 0)
            {
                randomMonsterMove[index]--;
                continue;
            }
            if (monster.durability == RandomMonsterPanel.Stunned)
                monster.setStrength(RandomMonsterPanel.Awake);
            if (FreeNeighbours(monster.master) is [_, ..] free)
                Run(RandomMonsterMove0(Dice.Pick(free).arrayRef, monster.master));
        }
    }

    /// <summary>One monster's walk to a neighbouring cell.</summary>
    public Routine RandomMonsterMove0(int[] target, Board from)
    {
        var to = gm.iBoard(target);
        to.panel.addType<RandomMonsterPanel>(from.panel.durability);
        from.panel.setType(gm.panelTypes[0], 0);
        var floor = from.panel.pi.First(layer => layer.pnd is not RandomMonsterPanel);
        from.panel.addType(floor.pnd, floor.durability);

        // Sorting the stack may have uncovered a layer that has never been told it is on top.
        from.panel.onPanelCreate();
        gm.audioScript.randomMonster_move.play_withoutGM(gm.audioScript);
        if (to.panel.frontPanel is { } monster)
        {
            var destination = monster.Position;
            monster.Position = from.localPos with { Z = destination.Z };
            Tween.MoveLocal(monster, destination, 1.5f).Eased(Ease.InOutElastic);
        }
        yield return Wait.Frame;
        gm.RefreshBoard();
    }

    /// <summary>Grows one flower above each pot whose column was not picked in this move.</summary>
    public Routine FlowerGroupUp()
    {
        yield return Wait.Seconds(1);
        bool firstGrowth = flowerList.Count == 0;
        foreach (var pot in flowerpotList)
        {
            int x = pot.master.X;
            if (!firstGrowth && destroyFlower.RemoveAll(flower => flower.master.X == x) > 0)
                continue;
            if (!GrowFlowerOn(FlowerPanel.HighestIn(x) ?? pot.master) && firstGrowth)
                break;
        }
    }

    // Strengths 1 and 2 alternate up the column; they are two kinds of blossom.
    bool GrowFlowerOn(Board stem)
    {
        if (!canSpawPanel(stem.X, stem.Y + 1))
            return false;
        stem.top!.panel.addType<FlowerPanel>(stem.pnd is FlowerPanel && stem.panel.durability == 1 ? 2 : 1);
        return true;
    }

    /// <summary>The cells up, right, down and left of this one that an obstacle may take, whatever the gravity.</summary>
    List<Board> FreeNeighbours(Board cell)
    {
        int x = cell.X, y = cell.Y;
        (int X, int Y)[] around = [(x, y + 1), (x + 1, y), (x, y - 1), (x - 1, y)];
        return [.. around.Where(at => canSpawPanel(at.X, at.Y)).Select(at => gm.board[at.X, at.Y])];
    }
}
