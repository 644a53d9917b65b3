/*
 * Gives content tests a private content folder and small packages to put in it. The constructor
 * creates the folder and points the platform's app info at it, after which a test calls
 * WritePackage with its own JSON or with the constants below. The constants build on each other by
 * name: Items uses an ability from Abilities, and Groups uses names from both.
 */
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Content;

/// <summary>A game test whose content folder is a fresh temp folder the test writes packages into.</summary>
public abstract class ContentTest : GameTest
{
    /// <summary>
    /// The GameTest constructor runs first, so DataPath and Log can be used here. Only the app info
    /// is replaced with one that knows ContentRoot; preferences and random are handed on as they
    /// are.
    /// </summary>
    protected ContentTest()
    {
        ContentRoot = Path.Combine(DataPath, "content");
        Directory.CreateDirectory(ContentRoot);
        Platform.Install(Log, Platform.Preferences, Platform.Random, new HeadlessAppInfo(DataPath, ContentRoot));
    }

    protected string ContentRoot { get; }

    /// <summary>Writes a package file under the content folder; single quotes stand for double quotes to keep fixtures readable.</summary>
    protected string WritePackage(string relative, string json)
    {
        // The relative path may contain folders, which are created as needed. An existing file is
        // overwritten, so a test can write the same package twice.
        var path = Path.Combine(ContentRoot, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Every single quote is replaced, so a fixture cannot contain an apostrophe: a name like
        // "Scholar's Tome" would end its JSON string early.
        File.WriteAllText(path, json.Replace('\'', '"'));
        return relative;
    }

    /// <summary>
    /// "Strength" depends on "Additional Strength", so this also covers a reference between two
    /// assets of one package.
    /// </summary>
    protected const string Abilities = """
        { 'assets': [
          { 'kind': 'AdditionalStat', 'name': 'Attack', 'desc': '+{0} Attack' },
          { 'kind': 'AdditionalStat', 'name': 'Additional Strength', 'desc': '+{0} STR' },
          { 'kind': 'BaseStat', 'name': 'Strength', 'desc': '+{0} STR', 'additionalStatDependency': ['Additional Strength'] }
        ] }
        """;

    protected const string Items = """
        { 'assets': [
          { 'kind': 'Weapon', 'name': 'Oak Sword', 'zone': 'StartForest', 'level': 1, 'weaponType': 'Melee',
            'itemAbilities': [ { 'abilityData': { 'ability': 'Attack', 'amount': 12 }, 'isPassive': false } ] },
          { 'kind': 'Material', 'name': 'Slime Jelly', 'zone': 'StartForest', 'level': 1, 'maxStack': 100, 'price': 5 }
        ] }
        """;

    /// <summary>
    /// Refers to "Oak Sword" from Items and "Attack" from Abilities; renaming either there breaks
    /// this fixture.
    /// </summary>
    protected const string Groups = """
        { 'assets': [
          { 'kind': 'ItemSet', 'name': 'Forest', 'items': ['Oak Sword'],
            'itemSetEffects': [ { 'itemCount': 1, 'itemAbilities': [ { 'abilityData': { 'ability': 'Attack', 'amount': 3 } } ] } ] }
        ] }
        """;
}
