/*
 * Adds the combo text, selection frame and camera fitting to a level, sharing the first two with
 * its visuals and game.
 */
namespace Orchard.Game;

public static partial class LevelScene
{
    static partial void AddEffects(Parts level)
    {
        level.Roots.Add(level.Visuals.comboTxtObject = Effects.ComboText());
        level.Roots.Add(level.Game.DianjiTishikuang = BoardArt.SelectionFrame());
        level.Camera.Owner.Add(new CameraAdapt { UICamera = level.Camera });
        // Off in the default BoardSettings.
        if (GameSettings.Current.Board.ShowsGrid)
            level.Roots.Add(new SceneObject("Grid").Ordered(Effects.DebrisOrder).Add(new VisualizedGrid { gm = level.Game }));
    }
}
