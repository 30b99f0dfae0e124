/*
 * Runs the pet's animator as a small state machine on its integer tag: 0 rests, 1 fidgets, 2
 * flies. EachFrame looks at it on every sixth frame, moves from rest to fidget once
 * pet_state0_time is full, and brings the other states back to rest when their clip is nearly
 * done. ChangePetAnim and ChangePetAnimIdel2 set a tag directly, and the next check carries on
 * from there.
 */
namespace Orchard.Game;

/// <summary>Drives the pet: it rests, fidgets now and then, and flies when asked. Its clips call the sound operations.</summary>
public sealed class AnimationMachineController : Component
{
    const int FramesPerCheck = 6;
    const float RestSeconds = 2;

    public Animator PetAnim = null!;
    public int PetSoundId;
    public int Pet_State0, Pet_State1 = 1, Pet_State2 = 2;
    public float pet_state0_time;
    public AudioPlayer? ap;

    public void ChangePetAnim() => PetAnim.Tag = 2;
    public void ChangePetAnimIdel2() => PetAnim.Tag = 1;

    public void PlayPetFlySound() => ap?.pet_fly.play_withoutGM(ap);

    public void PlayPetComeInSound()
    {
        // Looked up here as well, so that this sound does not depend on FirstFrame having run.
        TakeLevelSounds();
        ap?.pet_comeIn.play_withoutGM(ap);
    }

    public void PlayPetSound()
    {
        // A won level silences the pet. Without a WinningConditions on the stage the comparison is
        // null != true, so the sound still plays.
        if (Stage.Find<WinningConditions>()?.isPlayerWon() != true)
            ap?.PetSounds[PetSoundId].play_withoutGM(ap);
    }

    protected override void FirstFrame()
    {
        pet_state0_time = 0;
        PetAnim = Owner.Get<Animator>();
        TakeLevelSounds();
    }

    protected override void EachFrame()
    {
        if (Clock.Frame % FramesPerCheck != 0)
            return;
        int tag = PetAnim.Tag;
        if (tag == Pet_State0)
        {
            // Adds up the deltas of checked frames only.
            pet_state0_time += Clock.Delta;
            if (pet_state0_time >= RestSeconds)
                PetAnim.Tag = 1;
        }
        else if (PetAnim.IsNearlyDone || (tag != Pet_State1 && tag != Pet_State2))
        {
            PetAnim.Tag = 0;
            // Only a fidget empties the timer. A flight that interrupts a rest at 1.5 returns to a
            // rest that goes on from 1.5.
            if (tag == Pet_State1)
                pet_state0_time = 0;
        }
    }

    void TakeLevelSounds() => ap ??= Stage.Find<GameManager>()?.audioScript;
}
