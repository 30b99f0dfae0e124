/*
 * Shares the level's manager and winning conditions as statics, and creates and destroys objects
 * directly, with pooling reported as off.
 */
namespace Orchard.Game;

public static partial class VrexUtils
{
    public static GameManager gm = null!;
    public static WinningConditions wc = null!;

    public static bool isPooling => false;

    /// <summary>
    /// The pool name is ignored; each call builds from the template.
    /// </summary>
    public static SceneObject Spawn(string pool, Template template, Vector3? position) => template.Create(null, position);
    public static void Despawn(string pool, SceneObject visual) => visual.Destroy();
}
