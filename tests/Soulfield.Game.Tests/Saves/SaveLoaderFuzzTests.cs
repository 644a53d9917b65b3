/*
 * Feeds seeded damage to the loader of each save family and checks that it neither throws nor
 * loses the damaged content. Families pairs an action that writes a valid file with one that loads
 * it; the theory runs once per family, takes the valid text as its seed, and for each case clears
 * the folder, plants a variant and loads it. AssertNoNulls then inspects what was returned, and
 * AssertContentSurvives inspects what is on disk. The constructor must first point the platform at
 * the folder and register live items, a skill and a character for loaders that need them.
 */
using System.Collections;
using System.Reflection;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Item.Armor;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Tests.Rules.Items;
using Soulfield.Game.Tests.Rules.Skills;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Saves;

/// <summary>
/// Thousands of damaged versions of valid files per family: every load returns a usable record or
/// nothing, never throws, and the damaged content survives, in place or set aside.
/// </summary>
public class SaveLoaderFuzzTests : GameTest
{
    private const int CasesPerFamily = 2000;

    /// <summary>
    /// Root of all paths in the fuzz test. It must be the same folder the platform is given in the
    /// constructor, or the loaders would look elsewhere than where the damage is planted.
    /// </summary>
    private readonly string folder;

    public SaveLoaderFuzzTests()
    {
        // Tens of thousands of small file operations: on a memory file system where there is one,
        // which is an order of magnitude faster than a shared disk.
        var memory = "/dev/shm";
        // The new Guid gives each test instance its own folder, so runs side by side do not clear
        // each other's files.
        folder = Directory.Exists(memory) ? Path.Combine(memory, "soulfield-fuzz-" + Guid.NewGuid().ToString("N")) : DataPath;
        Directory.CreateDirectory(folder);
        Platform.UseHeadless(folder);
        // The inventory, skill and equipment loaders rebuild live objects: give them something to rebuild.
        ItemFixture.Held(Sword, 1);
        ItemFixture.Held(Ring, 1);
        ItemFixture.Held(Cap, 1);
        SkillFixture.Learn(new GeneralSkill { name = "Slash", targetCharacterClassType = EnumEntityClass.Warrior, maxUpgradeCount = 5 }, 1);
        PlayStage.CharacterOnly(EnumEntityClass.Warrior);
    }

    /// <summary>
    /// Static, because the lambdas in the static Families array use their ids. The constructor
    /// registers them again for every test instance.
    /// </summary>
    private static readonly Weapon Sword = ItemFixture.Make<Weapon>("Sword");
    private static readonly ItemAsset Ring = ItemFixture.Make<ItemAsset>("Ring", maxStack: 99);
    private static readonly Helmet Cap = ItemFixture.Make<Helmet>("Cap");

    public override void Dispose()
    {
        // Only the separate memory folder is removed here; when the inherited DataPath was used,
        // it is left to the base class.
        if (folder != DataPath) Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// FileName is relative to the folder, has no extension and may include a subfolder. HasLegacy
    /// says whether a plain .json version is also tried, and Load returns null when nothing usable
    /// was found.
    /// </summary>
    private sealed record Family(string Name, string FileName, bool HasLegacy, Action SaveValid, Func<object?> Load);

    private static readonly Family[] Families =
    [
        new("Character", "CharacterSaveData", true,
            () => CharacterSaveDataManager.SaveCharacterData(new CharacterSaveData
            {
                level = "12", gold = "-123456789012345678901234567890", currentStamina = 3.5f, mapName = "Höhle", characterClass = "Mage",
            }),
            CharacterSaveDataManager.LoadCharacterData),
        new("Inventory", "InventorySaveData", true,
            () => InventorySaveDataManager.SaveInventoryRecord(new InventorySaveData { saveData = [new(Sword.itemID, 3), new(Ring.itemID, 0), new(Cap.itemID, 1)] }),
            () => InventorySaveDataManager.LoadInventoryData() ? ItemCollection.GetInstance().allCollection.Values.Select(s => s.getCount()).ToList() : null),
        new("Skill", "SkillSaveData", true,
            () => SkillSaveDataManager.SaveSkillRecord(new SkillSaveData { saveData = [new("Warrior/Slash", 4), new("Mage/Fire Ball", 0)] }),
            () => SkillSaveDataManager.LoadSkillData() ? SkillSaveDataManager.LoadSkillRecord(out _) : null),
        new("Equipment", "Warrior/EquipmentSaveData", false,
            () => EquipmentSaveDataManager.SaveEquipmentRecord(EnumEntityClass.Warrior, new EquipmentSaveData
            {
                saveData = [new() { setName = "A", weaponID = Sword.itemID, helmetID = Cap.itemID, accessoryIDList = ["", Ring.itemID], skillIDList = ["Warrior/Slash"], skillPriorityList = [1, 0, 6] }],
            }),
            EquipmentSaveDataManager.LoadEquipmentData),
        new("AccessoryLocks", "AccUnlockData", false,
            () => EquipmentSaveDataManager.SaveSlotData(AccessoryUnlockSaveData.DefaultLocks()),
            EquipmentSaveDataManager.LoadSlotData),
        new("BossKill", "BossKillSaveData", true,
            () => BossKillSaveDataManager.SaveBossKillData(new Dictionary<string, bool> { ["Ogre"] = true, ["Wyrm"] = false }),
            BossKillSaveDataManager.LoadBossKillData),
        new("SoulDrop", "ElementalSoulDropSaveData", false,
            () => ElementalSoulDropSaveDataManager.SaveElementalSoulDropSaveData(new ElementalSoulDropSaveData { saveData = [new("Ogre_hard", EnumElemental.Fire, 5)] }),
            ElementalSoulDropSaveDataManager.LoadElementalSoulDropSaveData),
        new("SoulExtract", "SoulExtractSaveData", false,
            () => SoulExtractSaveDataManager.SaveSoulExtractData(new SoulExtractSaveData { saveData = [new("Ogre", 10), new("Imp_void", 2)] }),
            SoulExtractSaveDataManager.LoadSoulExtractData),
        new("DropCounters", "DropTryCountSaveData", false,
            () => DropTryCountSaveDataManager.SaveDropTryCountSaveData(new Dictionary<string, List<float>> { ["Slime"] = [0f, 1.5f] }),
            DropTryCountSaveDataManager.LoadDropTryCountSaveData),
        new("GameConditions", "GameConditionSaveData", false,
            () =>
            {
                // This family has no record to hand over in one call, so its valid file is built
                // by two sets through the manager.
                GameConditionSaveDataManager.SetCondition("altar-1", true);
                GameConditionSaveDataManager.SetCondition("boss-2", false);
            },
            () =>
            {
                // The manager keeps its store in memory. Without this reset, Load could answer
                // from the values set earlier and never read the damaged file.
                ProcessSingletons.ResetAll();
                return GameConditionSaveDataManager.LoadGameConditionData();
            }),
    ];

    /// <summary>
    /// Passes names rather than Family objects, so each family is its own named test case. The test
    /// looks the name up with Single, so names must be unique.
    /// </summary>
    public static TheoryData<string> FamilyNames => new(Families.Select(f => f.Name));

    [Theory]
    [MemberData(nameof(FamilyNames))]
    public void Damaged_files_load_as_a_record_or_nothing_and_are_never_lost(string name)
    {
        var family = Families.Single(f => f.Name == name);
        var encPath = $"{folder}/{family.FileName}.enc";
        var legacyPath = $"{folder}/{family.FileName}.json";
        // Run once before the loop: the decrypted JSON and the raw encrypted text are both taken
        // from this file, and every case starts from them, not from the previous damage.
        family.SaveValid();
        var validJson = SaveFiles.ReadJson(encPath);
        var validText = File.ReadAllText(encPath);
        // A fixed seed per family makes a failing case repeatable. "Skill" gives 5 * 7919 + 17 =
        // 39612; names of equal length share a seed but damage different texts.
        var mutator = new SaveFileMutator(seed: name.Length * 7919 + 17);

        for (var i = 0; i < CasesPerFamily; i++)
        {
            // Also removes files set aside by the previous case; a leftover would break the check
            // for exactly one.
            ClearFolder();
            // The remainder of i picks the kind of damage. 0 and 1 damage the JSON and encrypt it
            // again, so decryption works and the parser or record checks are reached; 2 damages
            // the encrypted text itself. For 3, a family with a legacy form alternates between
            // swapped values (i = 3, 11) and raw edits (i = 7, 15), and the others get a cut file:
            // i = 7 keeps the first 7 characters, always fewer than the full length.
            var (path, content, description) = (i % 4) switch
            {
                0 => (encPath, EncryptString.AESEncrypt128(mutator.MutateValues(validJson, out var d0)), "values: " + d0),
                1 => (encPath, EncryptString.AESEncrypt128(mutator.Mutate(validJson, out var d1)), "json: " + d1),
                2 => (encPath, mutator.Mutate(validText, out var d2), "base64: " + d2),
                _ when family.HasLegacy => i % 8 == 3
                    ? (legacyPath, mutator.MutateValues(validJson, out var d3), "legacy values: " + d3)
                    : (legacyPath, mutator.Mutate(validJson, out var d4), "legacy: " + d4),
                _ => (encPath, validText[..(i % validText.Length)], "truncated"),
            };
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, content);
            var because = $"{name} case {i} ({description})";

            object? loaded;
            try
            {
                loaded = family.Load();
            }
            catch (Exception e)
            {
                // Assert.Fail already throws; the return after it is there so that the compiler
                // accepts loaded as assigned below.
                Assert.Fail($"{because} threw {e.GetType().Name}: {e.Message}");
                return;
            }

            // Null is an accepted result, meaning that nothing could be loaded, so only a returned
            // record is inspected. The disk check runs either way.
            if (loaded != null) AssertNoNulls(loaded, because);
            AssertContentSurvives(path, content, loaded, because);
        }
    }

    private void AssertContentSurvives(string path, string content, object? loaded, string because)
    {
        // If the file is still in place, it must hold exactly the planted text, and there must be
        // no second copy set aside.
        if (File.Exists(path))
        {
            Assert.True(File.ReadAllText(path) == content, $"{because}: the file was overwritten");
            Assert.Empty(SaveFiles.SetAside(path));
            return;
        }
        // A legacy file that could not be migrated has to stay where it was, so its absence is
        // accepted only with a loaded record and an encrypted file beside it.
        if (path.EndsWith(".json", StringComparison.Ordinal))
        {
            // A legacy file goes only after a successful migration put its record in the encrypted file.
            Assert.True(loaded != null && File.Exists(Path.ChangeExtension(path, ".enc")), $"{because}: the legacy file was deleted");
            return;
        }
        // An encrypted file that left its place must exist as exactly one set-aside copy with the
        // same text.
        var aside = SaveFiles.SetAside(path);
        Assert.True(aside.Length == 1 && File.ReadAllText(aside[0]) == content, $"{because}: the damaged file was not kept aside");
    }

    /// <summary>No list, text or element of a loaded record is null, and no record has a problem: callers never check.</summary>
    private static void AssertNoNulls(object value, string because)
    {
        // A string is also enumerable, so it is excluded here to avoid walking its characters.
        if (value is IEnumerable list and not string)
        {
            foreach (var item in list)
            {
                Assert.True(item != null, $"{because}: a list holds null");
                AssertNoNulls(item, because);
            }
            return;
        }
        var type = value.GetType();
        // Ends the walk at types outside the save-data namespace, such as strings and numbers, so
        // it does not descend into framework internals.
        if (type.Namespace != typeof(SaveFile).Namespace) return;
        if (value is ISaveRecord record) Assert.True(record.FindProblem() == null, $"{because}: loaded with a problem: {record.FindProblem()}");
        // Non-public fields are included because records may keep their data there. Value-type
        // fields are skipped below, as their check for null would have no meaning.
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (field.FieldType.IsValueType) continue;
            var fieldValue = field.GetValue(value);
            Assert.True(fieldValue != null, $"{because}: {type.Name}.{field.Name} is null");
            AssertNoNulls(fieldValue, because);
        }
    }

    private void ClearFolder()
    {
        // Deletes files at every depth but keeps the directories, so a family with a subfolder can
        // be written again.
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories)) File.Delete(file);
    }
}
