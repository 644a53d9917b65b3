/*
 * Settles a finished fight. The turn loop hands its result to FinishBattle, which pays a win or a
 * loss, fills the result panel and writes the save while the battle screen is still up. InitBattle
 * has already taken two energy units, so the win paths only give energy back and the panel shows
 * the net change. A win may store a destination in teleportDestMap and teleportTargetID; EndBattle
 * carries out that move once the result button is pressed. The battle and bossData fields stay set
 * here, because EndBattle still needs them and ReleaseCharacter clears them afterwards.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Action;

// The outcome of a fight: rewards or the loss, the result panel, and the saves.
public sealed partial class BattleController
{
    public static readonly System.Numerics.Vector2 PanelWithoutDrops = new(600f, 400f);
    public static readonly System.Numerics.Vector2 PanelWithDrops = new(600f, 600f);
    public const float DropIconSpacing = 80f;

    [Setting] public Node? resultButton;
    [Setting] public Widget? resultPanel;
    [Setting] public Node? winText;
    [Setting] public Node? loseText;
    [Setting] public Label? resultEXPText;
    [Setting] public Label? resultGoldText;
    [Setting] public Label? resultEnergyText;
    [Setting] public Node? itemRow;
    [Setting] public Image? dropIconTemplate;
    [Setting] public Node? dropIconContainer;

    /// <summary>Whether the last finished fight was won; the closing wipe reads it.</summary>
    public bool lastBattleWon;

    /// <summary>
    /// Rewards are paid between the two ApplySkillAbilities calls, so the ability amounts read by
    /// PayWin are taken with this battle applied. The call with null then ends that, and the stats
    /// are recomputed after it.
    /// </summary>
    public void FinishBattle(BattleResult result)
    {
        if (battle is null || currentMob is null || WorldCharacter() is not { } world) return;
        BattleBuffController.GetInstance()?.ClearCharacterBattleEffect();
        world.ApplySkillAbilities(battle);
        Show(resultButton, true);

        lastBattleWon = result.IsSuccess();
        if (result.IsSuccess()) PayWin(world, currentMob);
        else PayLoss(world);

        world.ApplySkillAbilities(null);
        world.CharacterStatUpdate();
        world.SaveElementalSoulDropData();
        world.SaveSoulExtractData();
    }

    /// <summary>
    /// Pays the rewards shared by wins, then picks one of three endings, each of which saves: a
    /// boss with an encounter, a boss without one, or an ordinary mob.
    /// </summary>
    private void PayWin(Character world, AbstractMob mob)
    {
        var energyUnit = EnergyUnit();
        var drops = mob.RollDrop();
        if (mobImage is not null) mobImage.color = mobImage.color.WithAlpha(0f);

        // The gold rate is a percentage added to 100: 200 gold at a rate of 25 shows 200 * 125 /
        // 100 = 250. That sum feeds the label only; GainGold below is passed the amount before the
        // rate.
        var gold = mob.GetGold() * energyUnit;
        SetText(resultGoldText, TextFormat.Format("+{0:N0} gold", gold * BigText.Truncate(CharacterStat.GetAbilityAmount(StatNames.BaseGoldRate) + 100) / 100));
        ShowDrops(world, drops);
        Show(winText, true);

        var raw = world.characterStat.GetRawCharacterStat();
        // Read before GainEXP, since the label shows the levels gained as the difference.
        var level0 = raw.GetLevel();
        var exp = mob.GetEXP() * energyUnit;
        raw.GainEXP(exp);
        var shownExp = exp * BigText.Truncate(CharacterStat.GetAbilityAmount(StatNames.Exp) + 100) / 100;
        SetText(resultEXPText, TextFormat.Format("+{0} exp (+{1:N0} lv)", MinimizeNumText.Minimize(shownExp), raw.GetLevel() - level0));

        world.GainGold(gold);
        world.GainEnergy(energyUnit);
        world.AddWinCount();
        world.AddEncounterCount();
        // Two units were taken at the start and one has just come back, so the net cost is one.
        // The boss endings overwrite this text.
        SetText(resultEnergyText, TextFormat.Format("-{0} energy", energyUnit));
        // Refilled before the record is written, so a game closed on the result screen keeps it.
        world.GainStamina(1f);

        if (mob.IsBoss() && bossData is not null) PayMapBoss(world, bossData, energyUnit);
        else if (mob.IsBoss())
        {
            // The scripted road: the second unit comes back too, so such a fight costs nothing.
            world.GainEnergy(energyUnit);
            SetText(resultEnergyText, TextFormat.Format("+{0} energy", 0));
            world.SaveCharacterData();
        }
        else SaveWithZoneTeleport(world);
    }

    /// <summary>
    /// Ends a win over a boss that has an encounter: settles the energy, hands out souls and
    /// progression, then saves, with the teleport target if there is one.
    /// </summary>
    private void PayMapBoss(Character world, BossEncounter encounter, BigInteger energyUnit)
    {
        string bossID = encounter.GetBossID();
        BigInteger additional = encounter.GetAdditionalEnergy();
        // With this unit and the one from PayWin, the whole starting charge is back and the fight
        // costs nothing.
        if (world.isExtracted(bossID))
        {
            SetText(resultEnergyText, TextFormat.Format("+{0} energy", 0));
            world.GainEnergy(energyUnit);
        }
        else
        {
            // Net of the whole fight: with a unit of 10 and 25 additional, the character pays 20,
            // gets 10 in PayWin and 25 here, which is +15. With 4 additional, d is -6 and the text
            // reads -6.
            var d = additional - energyUnit;
            SetText(resultEnergyText, d >= 1 ? TextFormat.Format("+{0} energy", d) : TextFormat.Format("-{0} energy", -d));
            world.GainEnergy(additional);
        }

        // The souls, their level and the progression belong to the encounter's template, not the fought copy.
        if (encounter.GetMob() is { } boss)
        {
            // Casting a BigInteger outside the int range throws, so the amount is clamped first:
            // 3,000,000,000 becomes 2,147,483,647.
            if (CharacterStat.GetAbilityAmount(StatNames.SoulExtract) >= boss.GetSoulLevel() && !encounter.IsUnextractable())
                world.ExtractEnergy(bossID, (int)BigInteger.Clamp(additional - energyUnit, int.MinValue, int.MaxValue));
            foreach (var row in boss.GetElementalSoulDrops())
                if (row.elementalType != EnumElemental.None) world.GainElementalSoul(bossID, row.elementalType, row.count);
            // The stored level only rises: beating a level 2 boss with 3 stored leaves 3.
            if (boss.GetProgressionLevel() > PreferenceKeys.ProgressionLevel.Get())
                PreferenceKeys.ProgressionLevel.Set(boss.GetProgressionLevel());
        }

        if (encounter.GetTeleportTarget(out var destMap, out var targetID))
        {
            // Kept for EndBattle, which teleports only when both are non-empty. The save below
            // already names the destination, before the character has moved.
            teleportDestMap = destMap;
            teleportTargetID = targetID;
            PreferenceKeys.SceneMovementTriggerFallback.Set(targetID ?? "");
            world.SaveCharacterData(destMap ?? "", targetID ?? "");
        }
        else SaveWithZoneTeleport(world);

        encounter.Kill();
    }

    /// <summary>A zone whose special mob leads somewhere sends the character there after the win.</summary>
    private void SaveWithZoneTeleport(Character world)
    {
        // Both the target and the map must be present; with either missing, the character is saved
        // where it stands.
        var zone = world.GetCurrentGameZone();
        if (zone?.GetTeleportDest() is { } dest && zone.GetDestMap() is { } map)
        {
            teleportDestMap = map;
            teleportTargetID = dest;
            world.SaveCharacterData(map, dest);
        }
        else world.SaveCharacterData();
    }

    /// <summary>
    /// Adds the rolled drops to the inventory and shows them. An empty list shrinks the panel and
    /// leaves the inventory untouched.
    /// </summary>
    private void ShowDrops(Character world, List<ItemAsset> drops)
    {
        if (drops.Count == 0)
        {
            Show(itemRow, false);
            if (resultPanel is not null) resultPanel.sizeDelta = PanelWithoutDrops;
            return;
        }
        if (resultPanel is not null) resultPanel.sizeDelta = PanelWithDrops;
        Show(itemRow, true);
        // Clears the icons of an earlier fight, walking a copy because destroying a child may
        // change the live list.
        if (dropIconContainer is not null)
            foreach (var child in dropIconContainer.Children.ToArray()) child.Destroy();
        var inventory = ItemCollection.GetInstance();
        for (int i = 0; i < drops.Count; i++)
        {
            if (dropIconTemplate is not null && dropIconContainer is not null)
            {
                var icon = Node.Clone(dropIconTemplate, dropIconContainer);
                icon.Node.SetActive(true);
                // Icons run left to right by index: the third stands at 80 * 2 = 160.
                icon.Widget.anchoredPosition = new System.Numerics.Vector2(DropIconSpacing * i, 0f);
                icon.sprite = drops[i].GetSprite();
            }
            // Counted even when no icon can be drawn. Two drops of one item give two icons and add
            // two.
            inventory.AddItemCount(drops[i].itemID, 1);
        }
        // Run once after the loop, so both calls come after the last drop has been counted.
        InventorySaveDataManager.SaveInventoryData();
        world.ApplyItemAbilities();
    }

    /// <summary>
    /// A loss returns no energy, so the text shows both units taken at the start. Stamina is given
    /// before the save so that the record includes it.
    /// </summary>
    private void PayLoss(Character world)
    {
        if (characterImage is not null) characterImage.color = characterImage.color.WithAlpha(0f);
        SetText(resultEXPText, TextFormat.Format("+{0:N0} exp", 0));
        SetText(resultGoldText, TextFormat.Format("+{0:N0} gold", 0));
        SetText(resultEnergyText, TextFormat.Format("-{0} energy", 2 * EnergyUnit()));
        Show(itemRow, false);
        if (resultPanel is not null) resultPanel.sizeDelta = PanelWithoutDrops;
        Show(loseText, true);
        world.AddEncounterCount();
        world.GainStamina(0.4f);
        SaveAwayFromBoss(world, currentMob);
    }

    /// <summary>
    /// A boss fight saves the boss's return point rather than the spot beside the boss: a run resumed
    /// from that record (after a crash mid-fight, or after a loss) would otherwise touch the boss at
    /// once and be thrown into its fight again.
    /// </summary>
    private void SaveAwayFromBoss(Character world, AbstractMob? mob)
    {
        // A boss fought without an encounter has no return point and takes the plain save.
        // InitBattle and RetreatBattle save through here too, so bossData must be set before the
        // call.
        if (mob?.IsBoss() == true && bossData?.GetReturnPoint() is { } returnPoint) world.SaveCharacterData(returnPoint.Position);
        else world.SaveCharacterData();
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.text = text;
    }
}
