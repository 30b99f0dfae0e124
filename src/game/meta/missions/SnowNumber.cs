namespace Orchard.Game;

/// <summary>Writes the player's snowflakes on its label.</summary>
public sealed class SnowNumber : Component
{
    protected override void FirstFrame() => Owner.Get<Label>().Text = SnowMissionGameData.Total.ToString();
}
