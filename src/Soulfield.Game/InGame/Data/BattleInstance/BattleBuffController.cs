using System.Numerics;
using InGame.Data.Skill;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;
using BuffAsset = InGame.Data.BattleEffect.Buff;
using DebuffAsset = InGame.Data.BattleEffect.Debuff;

namespace InGame.Data;

/// <summary>
/// The character's buffs and debuffs during a fight: counted down once per character step, shown
/// as a row of icons, and handed to the statistics. The same effect added twice counts twice.
/// </summary>
public sealed class BattleBuffController : Component
{
    private const float IconSpacing = 100f;

    public static BattleBuffController? instance;

    static BattleBuffController() => ProcessSingletons.OnReset(() => instance = null);

    public List<BattleEffectStatus> characterBuffList = new();
    public List<BattleEffectStatus> characterDebuffList = new();
    [Setting] public Node? characterEffectList;
    [Setting] public BattleEffectIcon? characterBuffTemplate;
    [Setting] public BattleEffectIcon? characterDebuffTemplate;

    /// <summary>The controller of the scene, or none (the statistics then leave battle effects out).</summary>
    public static BattleBuffController? GetInstance() => instance.Exists() ? instance : null;

    public override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            RemoveSelf();
            return;
        }
        instance = this;
        characterBuffList = new List<BattleEffectStatus>();
        characterDebuffList = new List<BattleEffectStatus>();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void AddCharacterBuff(BuffAsset buff, int turnCount)
    {
        characterBuffList.Add(new BattleEffectStatus(buff, turnCount));
        RefreshUI();
    }

    public void AddCharacterDebuff(DebuffAsset debuff, int turnCount)
    {
        characterDebuffList.Add(new BattleEffectStatus(debuff, turnCount));
        RefreshUI();
    }

    /// <summary>After every character action: one step off every timed effect; those reaching 0 end.</summary>
    public void Turn()
    {
        CountDown(characterBuffList);
        CountDown(characterDebuffList);
        RefreshUI();
    }

    /// <summary>When the fight's outcome is applied.</summary>
    public void ClearCharacterBattleEffect() => ClearAll();

    /// <summary>When the closing wipe covers the screen, after a result or a retreat.</summary>
    public void OnEnd() => ClearAll();

    public List<SkillAbility> GetCurrentCharacterBuff() => AbilitiesOf(characterBuffList);

    public List<SkillAbility> GetCurrentCharacterDebuff() => AbilitiesOf(characterDebuffList);

    /// <summary>Rebuilds the icon row: buffs first, then debuffs, 100 units apart from the templates' own places.</summary>
    public void RefreshUI()
    {
        if (characterEffectList is null) return;
        foreach (var child in characterEffectList.Children.ToArray()) child.Destroy();
        int index = 0;
        foreach (var status in characterBuffList) PlaceIcon(characterBuffTemplate, status, index++);
        foreach (var status in characterDebuffList) PlaceIcon(characterDebuffTemplate, status, index++);
    }

    private void PlaceIcon(BattleEffectIcon? template, BattleEffectStatus status, int index)
    {
        if (template is null || characterEffectList is null) return;
        var icon = Node.Clone(template, characterEffectList);
        icon.Node.SetActive(true);
        var offset = new Vector2(IconSpacing * index, 0f);
        if (icon.Node.GetComponent<Widget>() is { } widget) widget.anchoredPosition += offset;
        else icon.Node.LocalPosition += new Vector3(offset, 0f);

        if (icon.effectIcon is { } image) image.sprite = status.effect.GetIcon();
        bool lasting = status.turnLeft == -1;
        // A duration of 0 or less has no share to show; the number still tells the turns left.
        int duration = status.effect.duration;
        if (icon.effectTurnImage is { } fill) fill.fillAmount = lasting || duration <= 0 ? 0f : (float)status.turnLeft / duration;
        if (icon.effectTurn is { } turns) turns.text = lasting ? "" : TextFormat.Format("{0}", status.turnLeft);
    }

    private void ClearAll()
    {
        characterBuffList.Clear();
        characterDebuffList.Clear();
        RefreshUI();
    }

    private static void CountDown(List<BattleEffectStatus> list)
    {
        int i = 0;
        while (i < list.Count)
        {
            var status = list[i];
            bool lasting = status.GetTurn() == -1;
            status.ReduceTurn();
            // An effect authored with a duration of 0 (or below) would otherwise step past 0 to
            // −1 and last the whole fight; it ends at its first count-down instead.
            if (!lasting && status.GetTurn() <= 0)
            {
                list.RemoveAt(i);
                continue;
            }
            list[i] = status;
            i++;
        }
    }

    private static List<SkillAbility> AbilitiesOf(List<BattleEffectStatus> list)
    {
        var result = new List<SkillAbility>();
        foreach (var status in list) result.AddRange(status.effect.GetAbilities());
        return result;
    }
}
