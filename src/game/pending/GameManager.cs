namespace Orchard.Game;

public sealed partial class GameManager : Component
{
    public AudioPlayer audioScript = null!;
}
