/*
 * Checks what Links and Share do to the outside world by reading it back from the headless host:
 * the links its device opened, its clipboard and the notices left waiting. A host is built before
 * the call under test, because Links, Share and Notices are static.
 */
namespace Orchard.Tests;

public class LinksTests
{
    [Theory]
    [InlineData("https://example.org/a", "", "https://example.org/a", null)]
    [InlineData("market://details?id=org.example.a", "https://example.org/?id=", "https://example.org/?id=org.example.a", null)]
    [InlineData("market://details?id=org.example.a", "", null, "No store page is set.")]
    [InlineData(Device.PackageId, "", null, "No store page is set.")]
    [InlineData("market://details?id=x", "file:///", null, "The link could not be opened.")]
    [InlineData("/bin/sh", "", null, "The link could not be opened.")]
    public void OnlyWebAddressesReachTheBrowser(string link, string storeUrl, string? opened, string? notice)
    {
        var host = new HeadlessHost();
        // The address is static and would carry over from the case before, so every case sets it,
        // even to nothing.
        Links.StoreUrl = storeUrl;
        Links.Open(link);
        // Gives null when nothing was opened and throws if one link was opened twice.
        Assert.Equal(opened, host.Device.OpenedLinks.SingleOrDefault());
        Assert.Equal(notice, Notices.Waiting.SingleOrDefault()?.Message);
    }

    [Fact]
    public void SharingCopiesTheTextAndSaysSo()
    {
        var host = new HeadlessHost();
        Share.Text("Join me!");
        Assert.Equal("Join me!", host.Device.Clipboard);
        Assert.StartsWith("Copied", Assert.Single(Notices.Waiting).Message);
    }
}
