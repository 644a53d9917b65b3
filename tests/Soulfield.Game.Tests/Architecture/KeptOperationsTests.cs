namespace Soulfield.Game.Tests.Architecture;

/// <summary>
/// The public game operations that nothing calls, in one place: each is named by the game's rules
/// as part of a type's surface (getters and setters of the asset and entity records, the content
/// loader's hand-overs, the content editor's authoring hooks, operations the rules list as having
/// no caller), so it stays. Any other public operation without a caller is dead code and goes.
/// The check runs both ways, so the list cannot go stale: a new uncalled operation fails it, and
/// so does an entry that is gone or has gained a caller.
/// </summary>
public class KeptOperationsTests
{
    private static readonly string[] Kept =
    [
        // The content loader's hand-over per purpose.
        "Initialize.ItemBundleLoader::SendAbilities(ContentPackage)",
        "Initialize.ItemBundleLoader::SendBoardSections(ContentPackage)",
        "Initialize.ItemBundleLoader::SendElementalTrees(ContentPackage)",
        "Initialize.ItemBundleLoader::SendItemGroups(ContentPackage)",
        "Initialize.ItemBundleLoader::SendItems(ContentPackage)",
        "Initialize.ItemBundleLoader::SendMobs(ContentPackage)",
        "Initialize.ItemBundleLoader::SendSkills(ContentPackage)",
        // Abilities, items, item sets and recipes.
        "InGame.Data.Ability.AbilityData::GetAmount(AbilitySet)",
        "InGame.Data.Ability.AbilityData::SetRawAmount(Double)",
        "InGame.Data.Item.Craft::SetResult(Item)",
        "InGame.Data.Item.Group.ItemGroup::GetItems()",
        "InGame.Data.Item.Group.ItemSetEffectElement::GetAbilities()",
        "InGame.Data.Item.Group.ItemSetEffectElement::GetItemCount()",
        "InGame.Data.Item.Group.ItemSetEffectElement::GetTagResists()",
        "InGame.Data.Item.ItemAbility::SetAbilityData(AbilityData)",
        "InGame.Data.Item.Weapon::GetElemental()",
        // Skills and the skill book.
        "InGame.Data.Skill.ActiveSkill::GetSkillTurnCount(Int64)",
        "InGame.Data.Skill.ActiveSkill::IsAttackSkill()",
        "InGame.Data.Skill.CharacterSkill::GetRequiredLevel()",
        "InGame.Data.Skill.CharacterSkill::GetSkillDescription()",
        "InGame.Data.Skill.EnemyActiveSkill::GetElementalType()",
        "InGame.Data.Skill.SkillCollection/SkillStatus::ClearSkill()",
        "InGame.Data.Skill.SkillCollection/SkillStatus::SetSkillUpgradeCount(Int64)",
        "InGame.Data.Skill.SkillCollection/SkillStatus::upgradeSkill(Int64)",
        "InGame.Data.Skill.SkillCollection::ClearAllClassSkill()",
        "InGame.Data.Skill.SkillCollection::ClearAllElementalSkill()",
        "InGame.Data.Skill.SkillCollection::ClearSkill(String)",
        // Mobs, bosses and the mob collection; the template's reset is a content-editor hook.
        "InGame.Data.Mob.AbstractMob::Extracted()",
        "InGame.Data.Mob.AbstractMob::GetEXPRate()",
        "InGame.Data.Mob.AbstractMob::GetGoldRate()",
        "InGame.Data.Mob.AbstractMob::IncreaseDroprate()",
        "InGame.Data.Mob.AbstractMob::IncreaseLv()",
        "InGame.Data.Mob.AbstractMob::ResetToAuthoringDefaults()",
        "InGame.Data.Mob.AbstractMob::SetLV(Int64)",
        "InGame.Data.Mob.Boss::SetProgressionLevel(Int32)",
        "InGame.Data.Mob.Boss::SetSoulLevel(Int32)",
        "InGame.Data.Mob.MobCollection::AddMob(AbstractMob)",
        // The soul book's presets.
        "InGame.Data.SaveData.ElementalSoulSaveData/Element::AddPreset(Preset)",
        // The fight: the battle mob, effect icons, the mana bar.
        "InGame.Data.BattleEffectIcon::GetImage()",
        "InGame.Data.BattleEffectIcon::GetTurn()",
        "InGame.Data.BattleEffectIcon::GetTurnImage()",
        "InGame.Data.BattleInstance.BattleMob::GetExp()",
        "InGame.Data.BattleInstance.BattleMob::GetGold()",
        "InGame.Data.BattleInstance.BattleMob::GetLV()",
        "InGame.Data.BattleInstance.BattleMob::GetName()",
        "InGame.Data.BattleInstance.BattleMob::GetTagList()",
        "InGame.Data.BattleInstance.BattleMob::IsBoss()",
        "InGame.UI.BattleManaBar::RegisterToBattle(Battle)",
        // The world: the character, zones, map bosses, NPC paths; new trigger IDs are content-editor hooks.
        "InGame.Action.FairyFieldCustomTeleport::SetTriggerID(String)",
        "InGame.Entity.BossEncounter::GetATK()",
        "InGame.Entity.BossEncounter::GetEXP()",
        "InGame.Entity.BossEncounter::GetGold()",
        "InGame.Entity.BossEncounter::GetImageOffset()",
        "InGame.Entity.BossEncounter::GetSprite()",
        "InGame.Entity.BossEncounter::SetMob(Boss)",
        "InGame.Entity.Character::GetDefaultImage()",
        "InGame.Entity.Character::GetEquipmentSets()",
        "InGame.Entity.GameZone::GetMaxLv()",
        "InGame.Entity.GameZone::GetMinLv()",
        "InGame.Entity.GameZone::GetMobList()",
        "InGame.Entity.GameZone::PromoteMob(List`1)",
        "InGame.Entity.NPC.AbstractNPC::AddAbstractPathElement(AbstractPathElement)",
        "InGame.Entity.NPC.AbstractNPC::GetPath()",
        "InGame.Entity.NPC.AbstractPathElement::GetTime()",
        "InGame.Entity.NPC.MoveToPositionElement::GetPosition()",
        "InGame.Entity.Signposts.Altar::SetTriggerID(String)",
        // Screens: notice board sections, crafting, the perk tree, the skill picker.
        "InGame.UI.BoardSection::GetBoardSectionContent()",
        "InGame.UI.BoardSection::GetCategory()",
        "InGame.UI.BoardSection::GetContent()",
        "InGame.UI.BoardSection::GetDescription()",
        "InGame.UI.BoardSection::GetOrder()",
        "InGame.UI.BoardSection::GetSectionTitle()",
        "InGame.UI.ElementalTreeElementView::DeselectElement()",
        "InGame.UI.ElementalTreeElementView::GetMainImage()",
        "InGame.UI.ItemCraftController::ClearUI()",
        "InGame.UI.ItemMaterialIconController::GetCraftIngredient()",
        "InGame.UI.OrbitView::SetWidth(Single)",
        "InGame.UI.SkillListController::OpenSkillList(Dictionary`2)",
        "MaterialDescriptionController::GetItem()",
    ];

    [Fact]
    public void The_kept_operations_are_exactly_the_public_game_operations_nothing_calls()
    {
        var game = OperationCallers.AssembliesUsing("Soulfield.Game");
        var uncalled = OperationCallers.Uncalled(game.Single(a => Path.GetFileName(a) == "Soulfield.Game.dll"), game);

        var dead = uncalled.Except(Kept).ToList();
        var stale = Kept.Except(uncalled).ToList();
        Assert.True(dead.Count == 0 && stale.Count == 0,
            "Public operations without a caller (remove them, or list them if the game's rules name them):\n  " + string.Join("\n  ", dead)
            + "\nListed operations that are gone or have a caller now (take them off the list):\n  " + string.Join("\n  ", stale));
    }
}
