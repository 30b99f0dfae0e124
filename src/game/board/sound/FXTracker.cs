/*
 * Hands a tap on its button to the FXToggle found under "Sound Buttons" on waking, with IamA to
 * say which button it was. If none is found, taps are ignored.
 */
namespace Orchard.Game;

public enum soundButtonType { FX_ON, FX_OFF, MUSIC_ON, MUSIC_OFF }

/// <summary>One of the four buttons of an <see cref="FXToggle"/>.</summary>
public sealed class FXTracker : Component, IPointerTarget
{
    public soundButtonType IamA;
    public FXToggle? myMaster;
    public bool isScriptBroken;

    protected override void Wake()
    {
        myMaster = Stage.Find("Sound Buttons")?.Find<FXToggle>();
        isScriptBroken = myMaster is null;
        if (isScriptBroken)
            Log.Error("You changed the \"Sound Button\" game object! revise the FXTracker script!");
    }

    void IPointerTarget.Tapped()
    {
        if (!isScriptBroken)
            myMaster?.slaveClick(IamA);
    }
}
