namespace Orchard.Platform;

public enum InputKind { PointerDown, PointerMove, PointerUp, Wheel, KeyDown, KeyUp }

/// <summary>One thing the player did. <paramref name="Point"/> is in screen units.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, Key Key = default, float Notches = 0);

/// <summary>
/// Holds the host's events until a frame takes them. A frame takes at most one press, release or key change, and never
/// with a move, so code that polls the pointer sees every click, however short, at the place where it happened.
/// </summary>
public static class InputQueue
{
    static readonly Queue<InputEvent> events = [];

    public static bool IsEmpty => events.Count == 0;

    public static void Add(InputEvent input) => events.Enqueue(input);

    internal static void Deliver()
    {
        Pointer.BeginFrame();
        Keys.BeginFrame();
        bool dragged = false;
        while (events.TryPeek(out var next))
        {
            bool isChange = next.Kind is not (InputKind.PointerMove or InputKind.Wheel);
            bool jumps = next.Kind == InputKind.PointerUp && Pointer.IsDown && next.Point != Pointer.Position;
            if (isChange && dragged)
                return;
            dragged |= Pointer.IsDown && (jumps || !isChange);
            Dispatch(jumps ? next with { Kind = InputKind.PointerMove } : events.Dequeue());
            if (isChange)
                return;
        }
    }

    internal static void Reset()
    {
        events.Clear();
        Pointer.Reset();
        Keys.Reset();
    }

    static void Dispatch(InputEvent input)
    {
        try
        {
            if (input.Kind is InputKind.KeyDown or InputKind.KeyUp)
                Keys.Change(input.Key, input.Kind == InputKind.KeyDown);
            else
                Pointer.Take(input);
        }
        catch (Exception fault) when (Stage.Survives(fault))
        {
        }
    }
}
