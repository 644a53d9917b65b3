using System.Text;
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Content;

namespace Soulfield.Game.Tests.Robustness;

/// <summary>
/// A played run's files damaged one at a time as a player's disk or editor would, and the game
/// started again on the folder and the run continued (or a new one started).
/// </summary>
public sealed class DamagedFilesStartUpTests : RestartedGameTest
{
    private const long HugeLength = 1_200_000_000;

    // Each case: the file, how it is damaged, whether the start must say so, and whether the player
    // then starts a new run rather than continuing. Hand-edited values the rules take as they are
    // (a negative level, a huge gold, item counts the stack limits clamp, a difficulty no button sets) play on quietly.
    // Continue is offered in every case: a run whose character record is intact is continued as it was.
    public static TheoryData<string, string, bool, bool> Damages => new()
    {
        { "CharacterSaveData.enc", "huge", true, false },
        { "CharacterSaveData.enc", "huge", true, true },
        { "CharacterSaveData.enc", "digits:energy:100000", true, false },
        { "InventorySaveData.enc", "huge", true, false },
        { "prefs.json", "huge", true, false },
        { "prefs.json", "delete", true, false },
        // Content that cannot all be loaded starts no run at all, so nothing is saved without it.
        { "content.json", "purpose:Item=Items", true, false },
        { "CharacterSaveData.enc", "truncate", true, false },
        { "CharacterSaveData.enc", "empty", true, false },
        { "CharacterSaveData.enc", "random", true, false },
        { "CharacterSaveData.enc", "folder", true, false },
        { "CharacterSaveData.enc", "delete", true, false },
        { "CharacterSaveData.enc", "class:Necromancer", true, false },
        { "CharacterSaveData.enc", "json:\"energy\":\"lots\"", true, false },
        { "CharacterSaveData.enc", "json:\"posX\":\"left\"", true, false },
        { "CharacterSaveData.enc", "json:\"mapName\":\"Nowhere_000\"", true, false },
        { "CharacterSaveData.enc", "json:\"mapName\":\"VerdmoorValleyH_000\"", false, false },
        { "CharacterSaveData.enc", "json:\"level\":\"-40\"", false, false },
        { "CharacterSaveData.enc", "json:\"gold\":\"99999999999999999999999999999999999999999999999999\"", false, false },
        { "InventorySaveData.enc", "truncate", true, false },
        { "InventorySaveData.enc", "random", true, false },
        { "InventorySaveData.enc", "json:\"itemCount\":-5", false, false },
        { "InventorySaveData.enc", "json:\"itemCount\":2147483647", false, false },
        { "InventorySaveData.enc", "json:\"itemID\":\"Nothing/Such\"", true, false },
        { "SkillSaveData.enc", "json:\"skillUpgradeCount\":-9", true, false },
        { "SkillSaveData.enc", "json:\"skillID\":\"Nobody/Nothing\"", true, false },
        { "SkillSaveData.enc", "truncate", true, false },
        { "ElementalSoulSaveData.enc", "random", true, false },
        { "Warrior/EquipmentSaveData.enc", "truncate", true, false },
        { "Warrior/EquipmentSaveData.enc", "folder", true, false },
        { "SoulExtractSaveData.enc", "random", true, false },
        { "GameConditionSaveData.enc", "truncate", true, false },
        { "BossKillSaveData.enc", "random", true, false },
        { "AccUnlockData.enc", "random", true, false },
        { "DropTryCountSaveData.json", "random", false, false },
        { "Warrior/AutoStatConfig.json", "random", true, false },
        { "Warrior/AutoStatConfig.json", "folder", true, false },
        { "prefs.json", "truncate", true, false },
        { "prefs.json", "random", true, false },
        { "prefs.json", "empty", true, false },
        { "prefs.json", "folder", true, false },
        { "prefs.json", "pref:isContinue=\"yes\"", true, false },
        { "prefs.json", "pref:CharacterClassType=\"Necromancer\"", true, false },
        { "prefs.json", "pref:MaxLevel=\"many\"", true, false },
        { "prefs.json", "pref:InGame/Character/Speed=-5", true, false },
        { "prefs.json", "pref:InGame/Character/currentEquipmentSetIndex=99999", true, false },
        { "prefs.json", "pref:playCount=99999999999", true, false },
        { "prefs.json", "pref:difficulty=\"nightmare\"", false, false },
        { "prefs.json", "pref:CharacterAccLevel/Warrior=\"-3\"", false, false },
        // New Game reads the last run's record too, to turn its gold into class progress, then deletes it.
        { "CharacterSaveData.enc", "truncate", true, true },
        { "CharacterSaveData.enc", "folder", true, true },
        { "CharacterSaveData.enc", "class:Necromancer", true, true },
        { "prefs.json", "random", true, true },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_starts_the_game_and_the_run_goes_on_without_losing_the_file(string file, string damage, bool logged, bool newGame)
    {
        PlayARun();
        var saved = SaveFiles();
        if (file == ContentManifest.FileName) CopyContent();
        var path = Path.Combine(file == ContentManifest.FileName ? ContentPath : DataPath, file);
        var damaged = Damage(path, damage);
        Log.Clear();

        Start();
        var continueButton = Find("Continue");
        var said = () => string.Join("\n", Log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message));
        if (file == ContentManifest.FileName)
        {
            Tap(continueButton);
            Tap(Find("NewGame Normal"));
            host.RunFrames(60);
            Assert.Null(Character.GetInstance());
            Assert.NotEmpty(said());
            Assert.Equal(saved, SaveFiles());
            return;
        }
        Assert.True(continueButton.GetComponent<Button>()!.Interactable, "Continue is not offered:\n" + said());
        Tap(newGame ? Find("NewGame Normal") : continueButton);
        WaitForRun();
        host.RunFrames(10);

        if (logged) Assert.NotEmpty(said());
        else Assert.Empty(said());
        // The played run fought once; a continued run whose record is intact still has that fight.
        if (!newGame && file != "CharacterSaveData.enc") Assert.True(Character.GetInstance()!.encounterCount >= 1, "the run was not continued:\n" + said());
        var files = Directory.EnumerateFiles(DataPath, "*", SearchOption.AllDirectories).ToList();
        if (damage == "huge") Assert.Contains(files, f => new FileInfo(f).Length == HugeLength);
        else if (damaged != null)
            Assert.True(files.Any(f => File.ReadAllBytes(f).AsSpan().SequenceEqual(damaged)), "the damaged file is gone:\n" + said());
    }

    /// <summary>Damages the file and returns the bytes it now holds, which must survive somewhere.</summary>
    private static byte[]? Damage(string path, string damage)
    {
        // A family the run did not write yet (no boss fought, no lock changed) is damaged in its place.
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : new byte[96];
        byte[] result;
        switch (damage.Split(':', 2))
        {
            case ["truncate"]: result = bytes[..(bytes.Length / 2)]; break;
            case ["empty"]: result = []; break;
            case ["huge"]:
                // Sparse: the length is there without the disk space.
                using (var file = File.Open(path, FileMode.Create)) file.SetLength(HugeLength);
                return null;
            case ["digits", var digitsOf]:
                var (field, count) = (digitsOf[..digitsOf.IndexOf(':')], int.Parse(digitsOf[(digitsOf.IndexOf(':') + 1)..]));
                result = Edit(bytes, j => System.Text.RegularExpressions.Regex.Replace(j, $"\"{field}\":\"[^\"]*\"", $"\"{field}\":\"{new string('7', count)}\""));
                File.WriteAllBytes(path, result);
                return result;
            case ["purpose", var change]:
                var (from, to) = (change[..change.IndexOf('=')], change[(change.IndexOf('=') + 1)..]);
                File.WriteAllText(path, File.ReadAllText(path).Replace($"\"purpose\": \"{from}\"", $"\"purpose\": \"{to}\""));
                return null;
            case ["random"]: result = new byte[bytes.Length]; new Random(3).NextBytes(result); break;
            case ["delete"]:
                File.Delete(path);
                return null;
            case ["folder"]:
                File.Delete(path);
                Directory.CreateDirectory(path);
                return null;
            case ["class", var name]: result = Edit(bytes, j => System.Text.RegularExpressions.Regex.Replace(j, "\"characterClass\":\"[^\"]*\"", $"\"characterClass\":\"{name}\"")); break;
            case ["json", var member]:
                var key = member[..(member.IndexOf(':'))];
                result = Edit(bytes, j => System.Text.RegularExpressions.Regex.Replace(j, key + ":(\"[^\"]*\"|[-0-9.eE]+)", member));
                break;
            case ["pref", var assignment]:
                var (k, v) = (assignment[..assignment.IndexOf('=')], assignment[(assignment.IndexOf('=') + 1)..]);
                var text = Encoding.UTF8.GetString(bytes);
                text = System.Text.RegularExpressions.Regex.IsMatch(text, $"\"{k}\": ")
                    ? System.Text.RegularExpressions.Regex.Replace(text, $"\"{System.Text.RegularExpressions.Regex.Escape(k)}\": [^,\\n]*", $"\"{k}\": {v}")
                    : text.Replace("{", $"{{\n  \"{k}\": {v},");
                result = Encoding.UTF8.GetBytes(text);
                break;
            default: throw new ArgumentException(damage);
        }
        File.WriteAllBytes(path, result);
        return damage.StartsWith("pref:") || damage.StartsWith("json:") || damage.StartsWith("class:") ? null : result;
    }

    private static byte[] Edit(byte[] encrypted, Func<string, string> edit)
    {
        var json = EncryptString.AESDecrypt128(Encoding.UTF8.GetString(encrypted));
        var edited = edit(json);
        Assert.NotEqual(json, edited);
        return Encoding.UTF8.GetBytes(EncryptString.AESEncrypt128(edited));
    }
}
