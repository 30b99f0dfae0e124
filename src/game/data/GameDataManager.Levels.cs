namespace Orchard.Game;

// Level progress and tutorials. "level" is an entry index (level − 1), except in getLevelStars and setLevelNumber.
public sealed partial class GameDataManager
{
    const int StarsItem = 0, ScoreItem = 1, PlayCountItem = 2;

    /// <summary>The level chosen to play; 0 before any was chosen.</summary>
    public int getLevelNumber() => Store.GetInt(ConfigData.level_name);

    public void setLevelNumber(int level) => Store.SetInt(ConfigData.level_name, level);

    /// <summary>The newest open level.</summary>
    public int getCurrentLevelNum() => data.level_num + 1;

    /// <summary>Sets the highest level passed.</summary>
    public void setLevelNum(int num) => data.level_num = num;

    public int GetLevelInfoCount() => data.level_infos.Count;

    /// <summary>The live entry [stars, best score, play count].</summary>
    public List<int> GetLevelInfo(int level) => data.level_infos[level];

    public void AddLevelInfo(List<int> value)
    {
        data.level_infos.Add(value);
        data.Set_level_infos();
    }

    public void SetLevelStars(int level, int num) => SetLevelItem(level, StarsItem, num);

    public void SetLevelScores(int level, int num) => SetLevelItem(level, ScoreItem, num);

    public void SetLevelPlayNum(int level, int num) => SetLevelItem(level, PlayCountItem, num);

    /// <summary>The stars of a level counted from 1; 0 when it was never played.</summary>
    public int getLevelStars(int level) => level >= 1 && level <= GetLevelInfoCount() ? GetLevelInfo(level - 1)[StarsItem] : 0;

    /// <summary>Notes the last level whose tutorial finished.</summary>
    public void ChangeGuideLevelgameL(int level) => Guidedata.guide_and_level = guidedata.guide_level = level;

    public void ChangeLevelLSpin(bool seen) => Guidedata.guide_is_select_spin = guidedata.guide_select_spin = seen;

    public void ChangeLevelLSnow(bool seen) => Guidedata.guide_is_select_snow = guidedata.guide_select_snow = seen;

    public void ChangeLevelLCookit(bool seen) => Guidedata.guide_is_select_cookit = guidedata.guide_select_cookit = seen;

    void SetLevelItem(int level, int item, int value)
    {
        data.level_infos[level][item] = value;
        data.Set_level_infos();
    }
}
