namespace Orchard.Game;

public sealed partial class DestoryByMyself : Component
{

}
