namespace Orchard.Platform;

public enum Key { None, Escape, F5 }

/// <summary>The keyboard, polled. Escape is not seen while an <see cref="InputShield"/> is shown.</summary>
public static class Keys
{
    static readonly HashSet<Key> held = [];
    static Key pressed;

    public static bool WentDown(Key key) => pressed == key;
    public static bool IsHeld(Key key) => held.Contains(key);

    internal static void BeginFrame() => pressed = Key.None;

    internal static void Change(Key key, bool down)
    {
        if (!down)
            held.Remove(key);
        else if (key == Key.Escape && Stage.FindAll<InputShield>().LastOrDefault(shield => shield.IsLive) is { } shield)
            shield.OnEscape?.Invoke();
        else if (held.Add(key))
            pressed = key;
    }

    internal static void Reset()
    {
        held.Clear();
        BeginFrame();
    }
}

/// <summary>Covers the whole window on the overlay layer: while it is shown, no click or Escape reaches the game.</summary>
public sealed class InputShield() : Collider(Everywhere)
{
    public Action? OnEscape { get; init; }
}
