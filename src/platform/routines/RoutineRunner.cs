/*
 * Keeps started routines in one list and resumes those whose wait is over. Start runs the first
 * step inside the caller, and later calls of Step run the rest. An ended entry is only marked, and
 * Step drops it after its walk, so a routine may start or stop others while the list is being
 * walked.
 */
namespace Orchard.Platform;

/// <summary>Resumes the routines that are due, in the order in which they were started.</summary>
static class RoutineRunner
{
    static readonly List<Entry> entries = [];
    static bool anyEnded;

    public static void Start(Component owner, string? name, Routine routine)
    {
        if (owner.Owner.IsDestroyed)
            return;
        var entry = new Entry(owner, name, routine);
        entries.Add(entry);
        Resume(entry);
    }

    public static void Stop(Component owner, string name)
    {
        foreach (var entry in entries)
            if (entry.Owner == owner && entry.Name == name)
                End(entry);
    }

    public static bool IsRunning(Component owner, string name)
    {
        foreach (var entry in entries)
            if (entry.Owner == owner && entry.Name == name && entry.IsAlive)
                return true;
        return false;
    }

    public static void Step()
    {
        // The count is taken first, so a routine started during this walk, whose first step has
        // already run, is not visited until the next.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (!entry.IsAlive)
                End(entry);
            else if (entry.IsDue)
                Resume(entry);
        }
        if (anyEnded)
            entries.RemoveAll(static entry => entry.Ended);
        anyEnded = false;
    }

    public static void Reset() => entries.Clear();

    static void Resume(Entry entry)
    {
        // Stays false if the step throws a fault that the stage survives, which ends the routine.
        bool goesOn = false;
        try
        {
            goesOn = entry.Routine.MoveNext();
        }
        catch (Exception fault) when (Stage.Survives(fault))
        {
        }
        if (goesOn)
            entry.Begin(entry.Routine.Current);
        else
            End(entry);
    }

    static void End(Entry entry) => anyEnded = entry.Ended = true;

    sealed class Entry(Component owner, string? name, Routine routine)
    {
        /// <summary>
        /// Despawning raises the object's life, so routines from an earlier use stay dead when the
        /// copy is spawned again.
        /// </summary>
        readonly int life = owner.Owner.Life;
        double due;
        long frame;
        Wait wait;

        public Component Owner => owner;
        public string? Name => name;
        public Routine Routine => routine;
        public bool Ended { get; set; }
        public bool IsAlive => !Ended && owner.Owner.Life == life;
        /// <summary>
        /// A wait of 0 is due as soon as it begins; the frame test holds it until a later frame.
        /// </summary>
        public bool IsDue => Clock.Frame > frame && Clock.Read(wait.Unscaled) >= due;

        public void Begin(Wait next)
        {
            wait = next;
            frame = Clock.Frame;
            due = Clock.Read(next.Unscaled) + next.Duration - Clock.Tolerance;
        }
    }
}
