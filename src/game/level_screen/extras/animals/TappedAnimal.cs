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
        if (Pointer.WentDown && Collider.Cast(Camera.Main.RayThrough(Pointer.Position), float.MaxValue, out hitInfo)
            && hitInfo.Collider?.Owner.Name == Owner.Name)
            React();
        else
            Idle();
    }

    protected void PlayWhenStill(string clip)
    {
        if (!Animator.IsPlaying)
            Animator.Play(clip);
    }
}
