namespace Orchard.Game;

/// <summary>The text that the share buttons of the level-start and pause panels pass on.</summary>
static class Invitation
{
    public static void ShareFrom(int level) => Share.Text(
        $"I found a Cool Match Game,the link is {GameData.googleShareUrl}{Device.PackageId} , " +
        $"I was on {level} Stage. Wish play with you.Come join me!");
}
