/*
 * Exercises Store through whole launches on a real folder, checking both the files on disk and the
 * values that a later launch reads. Changes are made in memory and reach save.json when the host
 * steps or the store closes, with the state before kept in save.backup.json. Every launch in a
 * test shares one scratch folder, which is how a test stages damage between two runs.
 */
namespace Orchard.Tests;

public sealed class StoreTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    HeadlessHost Launch() => new(dataFolder: folder.Path);

    /// <summary>
    /// Leaves 2 in save.json and 1 in the backup, so a test can tell by the number which file was
    /// loaded.
    /// </summary>
    void SaveTwice()
    {
        var host = Launch();
        Store.SetInt("coins", 1);
        host.Step();
        Store.SetInt("coins", 2);
        Store.Close();
    }

    [Fact]
    public void AFramesChangesReachTheDiskTogetherAndAnUnchangedFrameWritesNothing()
    {
        var host = Launch();
        Store.SetInt("coins", -7);
        Store.SetText("name", "pêche \"1\"\n");
        Assert.False(File.Exists(folder["save.json"]));
        host.Step();
        Assert.Contains("\"coins\": -7", File.ReadAllText(folder["save.json"]));

        Store.SetInt("coins", -7);
        host.Step();
        // The backup appears with a second write, so its absence shows that setting the same value
        // wrote nothing.
        Assert.False(File.Exists(folder["save.backup.json"]));

        Launch();
        Assert.Equal((-7, "pêche \"1\"\n"), (Store.GetInt("coins"), Store.GetText("name")));
        // A value of the other type counts as missing and gives the fallback.
        Assert.Equal((5, "none"), (Store.GetInt("name", 5), Store.GetText("coins", "none")));
    }

    [Fact]
    public void AKillDuringWritingLeavesTheStateBeforeThatFrame()
    {
        SaveTwice();
        File.WriteAllText(folder["save.tmp"], "{ \"coins\": 3");
        Launch();
        Assert.Equal(2, Store.GetInt("coins"));
        Assert.Empty(Notices.Waiting);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[1]")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodCopyLoaded(string damage)
    {
        SaveTwice();
        // The name is already taken, so the new damage has to go to number 2 and leave this file
        // alone.
        File.WriteAllText(folder["save.damaged-1.json"], "earlier damage");
        File.WriteAllText(folder["save.json"], damage);
        Launch();
        Assert.Equal(1, Store.GetInt("coins"));
        Assert.Contains("last good copy", Assert.Single(Notices.Waiting).Message);
        Assert.Equal("earlier damage", File.ReadAllText(folder["save.damaged-1.json"]));
        Assert.Equal(damage, File.ReadAllText(folder["save.damaged-2.json"]));

        // The recovery must last: the next launch finds a sound save and has nothing to report.
        Launch();
        Assert.Equal(1, Store.GetInt("coins"));
        Assert.Empty(Notices.Waiting);
    }

    [Fact]
    public void AFolderHeldByAnotherCopyIsRefused()
    {
        using var other = new FileStream(folder["save.lock"], FileMode.Create, FileAccess.Write, FileShare.None);
        Assert.Throws<FolderInUseException>(Launch);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenShowsANoticeAndPlayGoesOn()
    {
        // A file stands where a parent folder would have to be, so the data folder can't be
        // created.
        File.WriteAllText(folder["file"], "");
        var game = new HeadlessGame(dataFolder: Path.Combine(folder["file"], "below"));
        GameDataManager.Instance.addConin_Count(5);
        game.Run(1);
        Assert.Contains("cannot be saved", HeadlessHost.Find("Toast/Message").Get<Label>().Text);
        Assert.Equal(5, Store.GetInt("global_item_coin_count"));
        game.Run(4);
        Assert.False(HeadlessHost.Shows("Toast"));
    }

    [Fact]
    public void AFailedSaveIsMadeUpForAtExit()
    {
        var host = Launch();
        // A folder under the temporary file's name makes the write fail until it is deleted.
        Directory.CreateDirectory(folder["save.tmp"]);
        Store.SetInt("coins", 9);
        host.Step();
        Assert.Single(Notices.Waiting);
        Directory.Delete(folder["save.tmp"]);
        // There is no Step or Close before this, so the launch itself has to bring the unsaved 9
        // to disk.
        Launch();
        Assert.Equal(9, Store.GetInt("coins"));
    }
}
