using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>
/// The skill book: every player skill loaded from content, its level, and which passive skills
/// are switched on. It never saves; whoever changes a level saves the skill file afterwards.
/// </summary>
public sealed partial class SkillCollection
{
    private static SkillCollection? instance;

    static SkillCollection() => ProcessSingletons.OnReset(() => instance = null);

    public readonly Dictionary<string, SkillStatus> allSkillCollection = new();
    private readonly Dictionary<string, SkillStatus> activeSkillCollection = new();
    private readonly Dictionary<string, SkillStatus> passiveSkillCollection = new();
    private readonly Dictionary<string, SkillStatus> classSkillCollection = new();
    private readonly Dictionary<string, SkillStatus> warriorSkillCollection = new();
    private readonly Dictionary<string, SkillStatus> mageSkillCollection = new();
    private readonly Dictionary<string, SkillStatus> archerSkillCollection = new();
    private readonly Dictionary<string, SkillStatus> elementalSkillCollection = new();
    private readonly Dictionary<string, bool> isPassiveSkillActivated = new();

    private SkillCollection() { }

    public static SkillCollection GetInstance() => instance ??= new SkillCollection();

    /// <summary>Registers a loaded skill at its default level; the first skill under an ID wins.</summary>
    public void AddSkill(CharacterSkill skill)
    {
        var status = new SkillStatus(skill);
        string id = skill.skillID;
        if (allSkillCollection.ContainsKey(id)) return;
        allSkillCollection.Add(id, status);
        if (KindTable(skill) is { } kind) kind.Add(id, status);
        if (skill.IsClassSkill())
        {
            if (ClassTable(skill.GetTargetCharacterClassType()) is { } byClass) byClass.Add(id, status);
            classSkillCollection.Add(id, status);
        }
        else if (skill.GetElementalType() != EnumElemental.None)
        {
            elementalSkillCollection.Add(id, status);
        }
    }

    /// <summary>Raises a level, capped at the skill's maximum; at the maximum already nothing is stored.</summary>
    public void UpgradeSkill(string skillID, long count)
    {
        var status = allSkillCollection[skillID];
        long next = status.skillUpgradeCount + count;
        long max = status.getMaxCount();
        if (next > max)
        {
            if (status.skillUpgradeCount == max) return;
            next = max;
        }
        status.skillUpgradeCount = next;
        UpdateCollection(skillID, status);
    }

    /// <summary>Lowers a level unless it would fall below 0 (not below the default: 0 unlearns).</summary>
    public void DegradeSkill(string skillID, long count)
    {
        var status = allSkillCollection[skillID];
        long next = status.skillUpgradeCount - count;
        if (next < 0) return;
        status.skillUpgradeCount = next;
        UpdateCollection(skillID, status);
    }

    /// <summary>Sets a level, capped at the maximum; an unknown ID (a skill gone from content) is logged and skipped.</summary>
    public void SetSkillUpgradeCount(string skillID, long count)
    {
        if (!allSkillCollection.TryGetValue(skillID, out var status))
        {
            Platform.Log.Warning("Error : No such skill : " + LogText.Unquoted(skillID));
            return;
        }
        status.skillUpgradeCount = Math.Min(count, status.getMaxCount());
        UpdateCollection(skillID, status);
    }

    public void ClearSkill(string skillID)
    {
        if (!allSkillCollection.TryGetValue(skillID, out var status))
        {
            Platform.Log.Error("Error : No such item : " + LogText.Unquoted(skillID));
            return;
        }
        status.skillUpgradeCount = status.GetSkill().GetDefaultUpgradeCount();
        UpdateCollection(skillID, status);
    }

    public void ClearAll()
    {
        foreach (var status in allSkillCollection.Values) Reset(status);
        RunLinks.Character?.ResetSkillSet();
        isPassiveSkillActivated.Clear();
    }

    public void ClearAllClassSkill() => ClearAndSwitchOff(classSkillCollection.Values);

    public void ClearSpecificClassSkill(EnumEntityClass characterClass)
    {
        switch (characterClass)
        {
            case EnumEntityClass.Warrior: ClearWarriorClassSkill(); break;
            case EnumEntityClass.Mage: ClearMageClassSkill(); break;
            case EnumEntityClass.Archer: ClearArcherClassSkill(); break;
        }
    }

    public void ClearWarriorClassSkill() => ClearAndSwitchOff(warriorSkillCollection.Values);

    public void ClearMageClassSkill() => ClearAndSwitchOff(mageSkillCollection.Values);

    public void ClearArcherClassSkill() => ClearAndSwitchOff(archerSkillCollection.Values);

    public void ClearAllElementalSkill() => ClearAndSwitchOff(elementalSkillCollection.Values);

    public void ClearElementalSkill(EnumElemental elemental) =>
        ClearAndSwitchOff(elementalSkillCollection.Values.Where(s => s.GetSkill().GetElementalType() == elemental));

    /// <summary>Stores the entry again in the tables that list it by kind, class flag and element.</summary>
    public void UpdateCollection(string skillID, SkillStatus status)
    {
        var skill = status.GetSkill();
        allSkillCollection[skillID] = status;
        if (KindTable(skill) is { } kind) kind[skillID] = status;
        if (skill.IsClassSkill()) classSkillCollection[skillID] = status;
        else if (skill.GetElementalType() != EnumElemental.None) elementalSkillCollection[skillID] = status;
    }

    /// <summary>The table for a screen's choice, compared exactly; any other text gives every skill.</summary>
    public Dictionary<string, SkillStatus> GetCollection(string choice) => choice switch
    {
        "active" => activeSkillCollection,
        "passive" => passiveSkillCollection,
        "class" => classSkillCollection,
        "elemental" => elementalSkillCollection,
        _ => allSkillCollection,
    };

    /// <summary>Every level back to its default; the passive on/off state stays.</summary>
    public void ClearCollection()
    {
        foreach (var status in allSkillCollection.Values) Reset(status);
    }

    /// <summary>
    /// The abilities of the passive skills that are on, each raised to the skill's level. Every
    /// call re-asks the conditions and stores the new on/off state, so each caller's call counts.
    /// </summary>
    public List<SkillAbility> GetCurrentCharacterBuff(Battle? battle)
    {
        var characterClass = RunLinks.Character?.GetCurrentClass() ?? EnumEntityClass.None;
        var result = new List<SkillAbility>();
        foreach (var (id, status) in passiveSkillCollection)
        {
            if (status.skillUpgradeCount < 1) continue;
            var skill = (PassiveSkill)status.GetSkill();
            var skillClass = skill.GetTargetCharacterClassType();
            if (skillClass != characterClass && skillClass != EnumEntityClass.None) continue;
            if (!SwitchPassive(id, skill, battle)) continue;
            int level = (int)status.skillUpgradeCount;
            foreach (var ability in skill.skillAbilities)
                result.Add(new SkillAbility(ability.GetAbility() * level, ability.GetTarget()));
        }
        return result;
    }

    /// <summary>Whether the passive is on after this call: an active one may switch off, an inactive one on.</summary>
    private bool SwitchPassive(string id, PassiveSkill skill, Battle? battle)
    {
        if (isPassiveSkillActivated.ContainsKey(id))
        {
            if (!skill.deactivateCondition(battle)) return true;
            isPassiveSkillActivated.Remove(id);
            return false;
        }
        if (!skill.activateCondition(battle)) return false;
        isPassiveSkillActivated[id] = true;
        return true;
    }

    private void ClearAndSwitchOff(IEnumerable<SkillStatus> statuses)
    {
        foreach (var status in statuses.ToList())
        {
            Reset(status);
            isPassiveSkillActivated.Remove(status.GetSkill().skillID);
        }
    }

    private static void Reset(SkillStatus status) => status.skillUpgradeCount = status.GetSkill().GetDefaultUpgradeCount();

    private Dictionary<string, SkillStatus>? KindTable(CharacterSkill skill) => skill switch
    {
        ActiveSkill => activeSkillCollection,
        PassiveSkill => passiveSkillCollection,
        _ => null,
    };

    private Dictionary<string, SkillStatus>? ClassTable(EnumEntityClass characterClass) => characterClass switch
    {
        EnumEntityClass.Warrior => warriorSkillCollection,
        EnumEntityClass.Mage => mageSkillCollection,
        EnumEntityClass.Archer => archerSkillCollection,
        _ => null,
    };
}
