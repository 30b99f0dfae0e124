/*
 * Checks the text commands that edit a level. Level.Draft applies them in order to a small open
 * board, and the result is then composed into the file's bytes, refused with an exception, or
 * examined for edits that the file would lose. The last test leaves commands aside and checks the
 * random filling of a layout against its limits.
 */
namespace Orchard.Tests;

public class LevelEditTests
{
    /// <summary>
    /// Three columns and two rows. The file lists the top row first while y counts from the bottom,
    /// so (0, 1) is entry 0 and (2, 0) is entry 5.
    /// </summary>
    const string Open = "? ? ?\n? ? ?";

    public LevelEditTests() => _ = new HeadlessGame();

    /// <summary>
    /// Toggles wrap round at both ends: a panel at 0 stepped by -1 becomes 17, and a colour stepped
    /// by 7 is back at 0.
    /// </summary>
    [Theory]
    [InlineData("togglePanel 0 1 -1", "<panelArray>17,0,0,0,0,0<")]
    [InlineData("clickAll 20", "<panelArray>2,2,2,2,2,2<")]
    [InlineData("togglePiece 2 0 -5", "<pieceArray>0,0,0,0,0,13<")]
    [InlineData("toggleColor 1 1 -1;toggleColor 2 1 7", "<colorArray>0,6,0,0,0,0<")]
    [InlineData("setMultiPanel 0 1 2 0;setMultiPanel 0 1 2 1;toggleMultiPanel 0 1 1 1", " 3|1,0,0,0,0,0<")]
    [InlineData("toggleSubPanelLR 1 0 1", "<subPanelLRString>0|0,1|1,0|0")]
    [InlineData("setPiece 0 1 3;setPiece 2 0 4;ShanLie 2;ShanHang 2", "<pieceArray>3,0<")]
    public void An_edit_reaches_the_file(string edits, string written)
    {
        byte[] file = LevelMapManager.Compose(Level.Draft(Open, edits.Split(';')).Layout);
        Assert.Contains(written, System.Text.Encoding.UTF8.GetString(file));
    }

    /// <summary>
    /// Each case breaks one limit, such as column 3 on a board whose columns are 0 to 2, or panel
    /// kind 18 where 17 is the last.
    /// </summary>
    [Theory]
    [InlineData("ShanHang 3")]
    [InlineData("ShanLie 0")]
    [InlineData("ShanHang 1;ShanHang 1")]
    [InlineData("setPanel 3 0 1")]
    [InlineData("setPanel 0 0 18")]
    [InlineData("setMultiPanel 0 0 2 1")]
    public void An_edit_that_cannot_be_made_is_refused(string edits) =>
        Assert.Throws<LevelFileException>(() => Level.Draft(Open, edits.Split(';')));

    [Theory]
    [InlineData("setSubPanelLRAlt 1 1 1", false)]
    [InlineData("totalbloodcount 9", false)]
    [InlineData("totalbloodcount 9;isBossGame True", true)]
    public void An_edit_that_the_file_cannot_hold_is_pointed_out(string edits, bool kept)
    {
        string[] lines = edits.Split(';');
        // Only the first edit is asked about, but after all have been applied: the blood count is
        // kept once the later line makes it a boss game.
        Assert.Equal(kept, LevelEdits.WhyNotKept(Level.Draft(Open, lines), lines[0]) is null);
    }

    [Fact]
    public void A_random_layout_keeps_each_kind_to_its_limit()
    {
        var layout = LevelDraft.Blank(11, 11, colours: 5).Layout;
        // Even kinds get a limit of 0 and odd kinds a limit of 1, so whatever is laid must be odd
        // and without repeats.
        layout.randomPanelLimit = [.. layout.randomPanelLimit.Select((limit, kind) => limit with { randomLimit = kind % 2 })];
        layout.randomize();
        int[] laid = [.. layout.panelArray.Where(kind => kind != 0)];
        Assert.NotEmpty(laid);
        Assert.Distinct(laid);
        Assert.All(laid, kind => Assert.Equal(1, kind % 2));
    }
}
