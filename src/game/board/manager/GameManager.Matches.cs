namespace Orchard.Game;

// The match scan, and the score, combo and splashes of a match.
public sealed partial class GameManager
{
    /// <summary>How much later each further piece of a line sets off for its goal slot.</summary>
    const float FlyUpStagger = 0.2f;

    public long score;

    /// <summary>The matches since the combo last ended, and the most there have been.</summary>
    public int currentCombo, maxCombo;

    /// <summary>Only its presence counts: it switches the combo display on.</summary>
    public ComboPopUp? comboScript;

    /// <summary>Destroyed pieces by colour, specials aside.</summary>
    public readonly int[] matchCount = new int[9];

    /// <summary>One scan. Kinds with a higher type index get the first claim on every changed cell.</summary>
    public void boardChecker()
    {
        DotCheckBoard = true;
        for (int type = pieceTypes.Length - 1; type >= 0; type--)
            foreach (var cell in Cells)
            {
                // A held cell stays active, or a line that formed while it was held would never be found.
                if (!cell.isActive || cell.isFalling)
                    continue;
                if (cell.isFilled && !pieceTypes[type].checkPattern(cell.X, cell.Y, type))
                    DotCheckBoard = false;
                if (type == 0)
                    cell.isActive = false;
            }
    }

    /// <summary>
    /// Applies the match if kind <paramref name="checkNum"/> finds its shape in the lines. True when it does not.
    /// </summary>
    public bool validateMatch(int checkNum, int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        var kind = pieceTypes[checkNum];
        if (!kind.matchConditions(xPos, yPos, linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR))
            return true;
        audioScript.PlayMatch(currentCombo);
        increaseCombo();
        increaseScore(kind.scorePerCube, xPos, yPos);
        splashFromHere(xPos, yPos);
        foreach (var line in (ReadOnlySpan<List<Board>>)[linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR])
        {
            for (int i = 0; i < line.Count; i++)
            {
                line[i].destroyBox((i + 1) * FlyUpStagger);
                splashFromHere(line[i].arrayRef);
                increaseScore(kind.scorePerCube, line[i].arrayRef);
            }
            line.Clear();
        }
        if (draggFlag)
        {
            draggFlag = false;
            Run(Goals.RaomdMonsterMove());
            Run(Goals.FlowerGroupUp());
        }
        return false;
    }

    public void increaseCombo()
    {
        currentCombo++;
        VrexRelay.onCombo();
        if (currentCombo > 1 && comboScript is not null)
        {
            gum.Stop(nameof(gum.displayCombo));
            gum.Run(nameof(gum.displayCombo), gum.displayCombo(currentCombo));
        }
        maxCombo = Math.Max(maxCombo, currentCombo);
    }

    public void increaseScore(int num, int[] arrayRef) => increaseScore(num, arrayRef[0], arrayRef[1]);

    public void increaseScore(int num, int x, int y)
    {
        int gain = VrexRelay.onScoreIssue(num, x, y);
        if (currentCombo >= 1)
            gain = (int)((currentCombo / 10.0 + 1.5) * gain);
        board[x, y].scoreHUD?.display(gain);
        score += gain;
        gum.updateScoreLable(score);
    }

    public void splashFromHere(int[] arrayRef) => splashFromHere(arrayRef[0], arrayRef[1]);

    /// <summary>Hits the walls and the neighbours of a matched cell.</summary>
    public void splashFromHere(int x, int y)
    {
        var matched = board[x, y];
        foreach (var wall in matched.allSubPanels)
            if (wall.gotHit())
                wall.ActivateCells();
        foreach (var neighbour in matched.allNeighbourBoards)
            if (neighbour.pnd is ColorJellyPanel)
                neighbour.SplashDamage(matched);
            else
                neighbour.SplashDamage();
    }
}
