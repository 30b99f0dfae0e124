namespace Orchard.Game;

/// <summary>An animal in the scenery that reacts when it, or another of its name, is pressed.</summary>
public abstract class TappedAnimal : Component
{
    public RayHit hitInfo;

    protected Animator Animator => field ??= Owner.FindBelow<Animator>()!;

    protected abstract void React();
    protected abstract void Idle();

    protected sealed override void EachFrame()
    {
        if (Pointer.WentDown && IsPointedAt())
            React();
        else
            Idle();
    }

    protected void PlayWhenStill(string clip)
    {
        if (!Animator.IsPlaying)
            Animator.Play(clip);
    }

    // What is drawn under the pointer, since a straight ray misses on the curved map.
    bool IsPointedAt()
    {
        var collider = Collider.At(Pointer.Position);
        var point = collider?.Owner.WorldPosition ?? default;
        hitInfo = new(collider, point, Vector3.Distance(point, Camera.Main.Owner.WorldPosition));
        return collider?.Owner.Name == Owner.Name;
    }
}
