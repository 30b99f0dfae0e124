/*
 * Writes coins, hearts, boosters and sound switches to the saved record and to a static copy in
 * one call, so that the two agree. Code that set just one of them would leave the other stale
 * until initData copies the record again. The heart time and the rated flag have no such copy.
 */
namespace Orchard.Game;

// What the player owns and has chosen: coins, hearts, boosters and switches.
public sealed partial class GameDataManager
{
    /// <summary>Adds coins; a negative number spends them, with no lower bound.</summary>
    public void addConin_Count(int num) => Commondata.coin_count = data.coin_count += num;

    public int getHeartNum() => Commondata.HeartNumber;

    public void setHeartNum(int num) => Commondata.HeartNumber = data.heart_num = num;

    public void decrHeartNum()
    {
        // Each count goes down by itself, so the two stay equal only if they were equal before.
        data.heart_num--;
        Commondata.HeartNumber--;
    }

    public string getHeartTime() => data.heart_time;

    public void setHeartTime(string time) => data.heart_time = time;

    /// <summary>
    /// The sum is held at zero or above before it is stored: with 2 left, adding −3 stores 0 in
    /// both places.
    /// </summary>
    public void addPropertyNumOne(int num) =>
        PropertyData.property_num_one = data.property_num_one = Math.Max(0, data.property_num_one + num);

    public void addPropertyNumNine(int num) =>
        PropertyData.property_num_nine = data.property_num_nine = Math.Max(0, data.property_num_nine + num);

    public void addPropertyNumH(int num) =>
        PropertyData.property_num_h = data.property_num_h = Math.Max(0, data.property_num_h + num);

    public void addPropertyNumV(int num) =>
        PropertyData.property_num_v = data.property_num_v = Math.Max(0, data.property_num_v + num);

    public void addPropertyNumRef(int num) =>
        PropertyData.property_num_ref = data.property_ref = Math.Max(0, data.property_ref + num);

    public bool MusicState() => data.isMusicOn;

    public bool SoundState() => data.isSoundOn;

    public void ChangeMusicState(bool on)
    {
        // Both values change before the reload, so whichever it reads is already the new one.
        GameData.Music_state = data.isMusicOn = on;
        AudioPlayer.ReloadSwitches();
    }

    public void ChangeSoundState(bool on)
    {
        GameData.Sound_state = data.isSoundOn = on;
        AudioPlayer.ReloadSwitches();
    }

    public bool GetRateStatus() => data.isRated;

    public void SetisRated() => data.isRated = true;
}
