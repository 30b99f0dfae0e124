namespace Orchard.Platform;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch; it shows only while its parents are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the object is in the running scene and active, with all its parents.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool SurvivesScenes { get; private set; }

    /// <summary>Routines and tweens note this number when they start, and end once it has moved on.</summary>
    internal int Life { get; private set; }

    /// <summary>The same for tweens alone.</summary>
    internal int TweenLife { get; set; }

    internal static SceneObject NewRoot() => new("Stage") { IsShown = true };

    /// <summary>Lets a root object live through scene changes.</summary>
    public SceneObject KeepAcrossScenes()
    {
        SurvivesScenes = true;
        return this;
    }

    /// <summary>
    /// Hides the object and ends its routines and tweens at once. It leaves its parent at the end of the frame, so a
    /// list of children can be destroyed while it is walked.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        EndRoutinesAndTweens();
        RefreshShown();
        Stage.Discard(this);
    }

    internal void EndRoutinesAndTweens()
    {
        Life++;
        TweenLife++;
        foreach (var child in children)
            child.EndRoutinesAndTweens();
    }

    internal void FinishDestruction()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Finish();
        while (children.Count > 0)
            children[^1].FinishDestruction();
        AttachTo(null);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    bool ShouldShow => Active && !IsDestroyed && parent is { IsShown: true };

    // The whole branch changes state before any component hears of it, so that each one finds the rest in place.
    void RefreshShown()
    {
        if (IsShown == ShouldShow)
            return;
        SpreadShown();
        RefreshComponents();
    }

    void SpreadShown()
    {
        IsShown = ShouldShow;
        foreach (var child in children)
            child.SpreadShown();
    }

    void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshComponents();
    }

    /// <summary>Brings several roots into the scene together, so that each can find the others as it wakes.</summary>
    internal void Admit(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.parent?.children.Remove(root);
            root.parent = this;
            children.Add(root);
            root.SpreadShown();
        }
        foreach (var root in roots)
            root.RefreshComponents();
    }
}
