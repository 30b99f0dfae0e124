/*
 * Holds the script of the in-level tutorials as readable steps, keyed by level. The static
 * constructor of the class calls StepsByLevel once and spreads the steps over fixed arrays, where
 * the row is the level − 1, so level 12 fills row 11. The arrays take levels 1 to 62, four steps a
 * level and ten cells a step; further cells are cut off and a higher level is passed over, both
 * without an error. A fifth step would still raise the row's step count with no place in the
 * arrays, so MaxSteps has to grow first; level 32 already uses four.
 */
namespace Orchard.Game;

public static partial class GuideTypeData
{
    /// <summary>A step's text, the cells it highlights and its one allowed swap; a step without a swap ends with Next.</summary>
    sealed record Step(string Term, (int X, int Y)[] Cells, (int X, int Y)[]? Swap = null);

    /// <summary>
    /// A level without an entry gets Guide_null and no steps. In level 12 the first step has five
    /// cells and no swap: its point entries 0 to 4 hold the cells, 5 to 9 hold −1, and both swap
    /// ends hold −1, which leaves the step to the Next button. Its second step allows (3, 4) with
    /// (3, 3). Cells and Swap go to separate arrays, so a swap cell is listed for highlighting only
    /// where Cells names it too. The two ends of a swap are neighbours in a row or column. A level
    /// entered twice raises no error: the later entry replaces the earlier.
    /// </summary>
    static Dictionary<int, Step[]> StepsByLevel() => new()
    {
        [1] =
        [
            new("Drag the fruit down to make a match of 3.",
                [(2, 4), (2, 5), (2, 6), (2, 7)], Swap: [(2, 7), (2, 6)]),
            new("Good job! keep matching 3 fruits to collect them!",
                [(4, 6), (5, 6), (6, 6), (7, 6)], Swap: [(4, 6), (5, 6)]),
        ],
        [2] =
        [
            new("Now Let us try matching 4 of the same fruits in one row and see what happens!",
                [(1, 7), (2, 7), (3, 7), (4, 7), (2, 8)], Swap: [(2, 8), (2, 7)]),
            new("Greate! Now trigger it by matching with the same fruit again.",
                [(2, 4), (2, 5), (2, 6), (2, 7)], Swap: [(2, 7), (2, 6)]),
        ],
        [3] =
        [
            new("Now try to make an L shaped match!",
                [(2, 7), (2, 6), (2, 5), (2, 4), (3, 6), (4, 6)], Swap: [(2, 7), (2, 6)]),
            new("Looks amazing? Let us trigger it in a match for more happiness!",
                [(2, 4), (3, 4), (4, 4), (5, 4)], Swap: [(2, 4), (3, 4)]),
        ],
        [4] =
        [
            new("Match 5 fruits to make a very special fruit!",
                [(2, 3), (2, 4), (2, 5), (2, 6), (2, 7), (3, 5)], Swap: [(2, 5), (3, 5)]),
            new("Swap the Rainbow fruit with any fruit to gather all of that fruit!",
                [(2, 3), (3, 3)], Swap: [(2, 3), (3, 3)]),
        ],
        [5] =
        [
            new("Now swap 2 special fruits and see what happens!",
                [(4, 8), (4, 7)], Swap: [(4, 8), (4, 7)]),
        ],
        [6] =
        [
            new("Now swap 2 special fruits and see what happens!",
                [(5, 8), (6, 8)], Swap: [(5, 8), (6, 8)]),
            new("And any 2 special fruits can be swapped!",
                []),
        ],
        [8] =
        [
            new("Oh no! it is the greedy apes!",
                []),
            new("Match grape or peach to defeat this greedy apes!",
                []),
            new("Let us do it! Make a match with peach.",
                [(3, 3), (4, 3), (5, 3), (4, 2)], Swap: [(4, 2), (4, 3)]),
        ],
        [9] =
        [
            new("Make a match to remove the fruits on block!",
                [(2, 8), (3, 7), (4, 7), (2, 7)], Swap: [(2, 8), (2, 7)]),
        ],
        [12] =
        [
            new("Drop the eggplant to the bottom for collection!",
                [(3, 8), (1, 1), (2, 1), (3, 1), (4, 1)]),
            new("For dropping it down,Let us make a match.",
                [(3, 8), (3, 6), (3, 5), (3, 4), (3, 3)], Swap: [(3, 4), (3, 3)]),
            new("Then make another match...",
                [(3, 2), (1, 1), (2, 1), (3, 1), (4, 1)], Swap: [(1, 1), (2, 1)]),
        ],
        [16] =
        [
            new("Match the block next to the fruit can eliminate the block.",
                [(3, 6), (3, 7), (4, 6), (4, 7), (5, 6), (5, 7)], Swap: [(3, 7), (3, 6)]),
        ],
        [27] =
        [
            new("Ahh.mangosteen!! Make a match next to a rainbow to collect it!",
                []),
            new("Try to make a match next the mangosteen!",
                [(4, 4), (5, 4), (6, 4), (4, 5), (5, 5), (6, 5), (5, 6)], Swap: [(5, 5), (5, 6)]),
        ],
        [30] =
        [
            new("The monster will randomly select the adjacent trembling after each elimination. Move a step to try it!",
                [(1, 7), (2, 7), (7, 7), (7, 8), (7, 9), (8, 8)], Swap: [(7, 8), (8, 8)]),
            new("Make a match next to the monster to hurt it!",
                [(2, 7), (2, 8), (3, 8), (4, 8), (4, 8)], Swap: [(4, 9), (4, 8)]),
            new("Hurt the monster again to destroy it!",
                [(2, 7), (3, 7), (4, 7), (5, 7), (4, 8)], Swap: [(4, 8), (4, 7)]),
        ],
        [32] =
        [
            new("Notice the monster!It will climb up one grid after you every match.",
                [(5, 1)]),
            new("Now make a match and see what the monster acts.",
                [(5, 1), (5, 2), (6, 5), (7, 5), (8, 5), (8, 4)], Swap: [(8, 5), (8, 4)]),
            new("You see? It climbs up after the match! DO NOT let it reach the top of the board,or game over!",
                [(5, 1), (5, 2)]),
            new("Let us use a match to destroy the monster!",
                [(5, 2), (5, 3), (5, 3), (6, 3)], Swap: [(5, 3), (6, 3)]),
        ],
        [34] =
        [
            new("We use 3 orange to make a bottle of orange sauce!",
                [(4, 4), (5, 4), (6, 4), (5, 3)], Swap: [(5, 3), (5, 4)]),
            new("Good Job!Now let us collect these orange sauce!",
                [(5, 1), (5, 2), (5, 3), (5, 4)], Swap: [(5, 3), (5, 4)]),
        ],
        [39] =
        [
            new("The chocolate will spread itself after every match.",
                [(4, 4), (4, 5), (4, 6), (5, 5), (5, 1), (5, 2)], Swap: [(4, 5), (5, 5)]),
            new("Make a match next to the chocolate to destroy it!",
                [(4, 3), (5, 3), (6, 3), (5, 1), (5, 2), (5, 4)], Swap: [(5, 3), (5, 4)]),
        ],
        [41] =
        [
            new("Make a match next to the tree to help it growing!",
                [(4, 1), (4, 2), (4, 3), (3, 2), (5, 2)], Swap: [(4, 3), (4, 2)]),
            new("Perfect! Let us do it again to make it blinking!",
                [(4, 1), (4, 2), (4, 3), (4, 4), (5, 4)], Swap: [(4, 4), (5, 4)]),
            new("Make the third matching to collect the tree!",
                [(4, 1), (4, 2), (4, 3), (3, 2), (5, 2)], Swap: [(4, 3), (4, 2)]),
        ],
        [55] =
        [
            new("Eliminate the same color of fruit next to the color block to collect it.",
                [(3, 7), (4, 7), (5, 7), (6, 7), (5, 8)], Swap: [(5, 8), (5, 7)]),
        ],
        [62] =
        [
            new("This is a bomb. The number will become smaller after every match.",
                [(3, 5), (3, 6), (5, 1)], Swap: [(3, 5), (3, 6)]),
            new("Match the bomb within a limited number of steps, otherwise it will explode.",
                [(5, 3), (5, 4), (5, 1), (5, 2)], Swap: [(5, 3), (5, 4)]),
        ],
    };
}
