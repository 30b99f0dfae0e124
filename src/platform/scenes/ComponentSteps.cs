/*
 * Queues components until their first frame and then keeps them in a list, which RunFrame prunes
 * only after its walk.
 */
namespace Orchard.Platform;

/// <summary>Gives components their first and their later frames, in the order in which they were shown.</summary>
static class ComponentSteps
{
    static readonly Queue<Component> newcomers = [];
    static readonly List<Component> running = [];

    public static void AwaitFirstFrame(Component component) => newcomers.Enqueue(component);

    public static void List(Component component)
    {
        if (component.IsListed || !component.WantsFrames)
            return;
        component.IsListed = true;
        running.Add(component);
    }

    public static void RunFirstFrames()
    {
        // Components first shown by another's first frame join this queue and get theirs before
        // the loop ends.
        while (newcomers.TryDequeue(out var component))
            component.TakeFirstFrame();
    }

    public static void RunFrame()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].WantsFrames)
                running[i].TakeFrame();
        // Clears the flag of each component it drops, so that List can take it again when it is
        // next shown.
        running.RemoveAll(static component => !(component.IsListed = component.WantsFrames));
    }

    public static void Reset()
    {
        newcomers.Clear();
        running.Clear();
    }
}
