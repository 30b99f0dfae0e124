/*
 * Binds one pet id and five integer lists to their keys in the constructor. The id is assigned
 * through its property, whereas the lists have getters only: a caller fetches a list, changes it
 * in place and then calls the Set_ method of the same name.
 */
namespace Orchard.Game;

/// <summary>The pets record. It is kept and reset, but no feature reads it.</summary>
public sealed class KdxPets_DataData : SavedRecord
{
    public const string currentPetIdKey = "currentPetId";
    public const string petUpdateLvNeedCoinKey = "petUpdateLvNeedCoin";
    public const string allPetsLvKey = "allPetsLv";
    public const string petUnlockOrNotKey = "petUnlockOrNot";
    public const string SkillsKey = "Skills";
    public const string FirstTakePetKey = "FirstTakePet";

    readonly SavedField<int> _currentPetId;
    readonly SavedField<List<int>> _petUpdateLvNeedCoin, _allPetsLv, _petUnlockOrNot, _Skills, _FirstTakePet;

    public KdxPets_DataData()
    {
        _currentPetId = Field<int>(currentPetIdKey);
        // None of the five lists is given a check, so nothing here promises a length or that the
        // lists match one another. Test the count before indexing.
        _petUpdateLvNeedCoin = Field<List<int>>(petUpdateLvNeedCoinKey);
        _allPetsLv = Field<List<int>>(allPetsLvKey);
        _petUnlockOrNot = Field<List<int>>(petUnlockOrNotKey);
        _Skills = Field<List<int>>(SkillsKey);
        _FirstTakePet = Field<List<int>>(FirstTakePetKey);
    }

    public int currentPetId { get => _currentPetId.Value; set => _currentPetId.Value = value; }
    /// <summary>
    /// There is no setter, so change the contents of the list rather than trying to assign a new
    /// one.
    /// </summary>
    public List<int> petUpdateLvNeedCoin => _petUpdateLvNeedCoin.Value;
    public List<int> allPetsLv => _allPetsLv.Value;
    public List<int> petUnlockOrNot => _petUnlockOrNot.Value;
    public List<int> Skills => _Skills.Value;
    public List<int> FirstTakePet => _FirstTakePet.Value;

    // A list changes in place; its Set_ operation saves it.
    public void Set_petUpdateLvNeedCoin() => _petUpdateLvNeedCoin.Save();
    public void Set_allPetsLv() => _allPetsLv.Save();
    public void Set_petUnlockOrNot() => _petUnlockOrNot.Save();
    public void Set_Skills() => _Skills.Save();
    public void Set_FirstTakePet() => _FirstTakePet.Save();
}
