/*
 * Keeps one cached instance for each T, in statics that each closed type has for itself. Instance
 * tests the quitting flag first, then finds or creates the component under the lock and caches it.
 * Once Destroyed has run, it returns null until Reset clears both the cache and the flag.
 */
namespace Orchard.Game;

/// <summary>A component of which the game has one: found in the scene, or else made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }
            lock (_lock)
                return _instance ??= FindOrCreate();
        }
    }

    public static void Reset() => (_instance, applicationIsQuitting) = (null, false);

    protected override void Destroyed() => applicationIsQuitting = true;

    static T FindOrCreate()
    {
        // Two are enough to reveal a duplicate; after the error is logged, the first is still
        // used.
        var found = Stage.FindAll<T>().Take(2).ToArray();
        if (found.Length > 1)
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        return found.FirstOrDefault()
            ?? Stage.Add(new SceneObject("(singleton) " + typeof(T).Name).Add(new T()).KeepAcrossScenes()).Get<T>();
    }
}
