using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Item.Group;
using InGame.Data.Mob;
using InGame.Data.Skill;
using InGame.UI;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using Soulfield.Game.Content;
using AbilityAsset = InGame.Data.Ability.Ability;
using ItemAsset = InGame.Data.Item.Item;

namespace Initialize;

/// <summary>
/// What each purpose does with a loaded package. Items and skills accumulate (known keys are
/// ignored), abilities, trees and board sections are replaced, the mob list is replaced by the last
/// mob package, and item groups are taken once per process. False means the registry refused the
/// package and loading must stop.
/// </summary>
public static class PackageHandOver
{
    public static bool Send(string purpose, ContentPackage package)
    {
        // Any other text, a purpose in other letter case included, hands nothing over, not even
        // to the library: an ignored package must not answer a later search by name.
        if (ContentPurposes.Find(purpose) is not { } known)
        {
            Platform.Log.Warning($"Warning : Content package {package.File} has the purpose {LogText.Quote(purpose)}, which no registry takes; nothing of it is used");
            return true;
        }
        var accepted = known.HandOver(package);
        if (accepted) ContentLibrary.GetInstance().Add(package);
        return accepted;
    }

    public static void SendItems(ContentPackage package)
    {
        var items = ItemCollection.GetInstance();
        foreach (var item in package.GetAssets<ItemAsset>()) items.AddItem(item);
    }

    public static void SendSkills(ContentPackage package)
    {
        var skills = SkillCollection.GetInstance();
        foreach (var skill in package.GetAssets<CharacterSkill>()) skills.AddSkill(skill);
    }

    public static bool SendAbilities(ContentPackage package)
    {
        var accepted = AbilityCollection.GetInstance().RegisterPackage(package.GetAssets<AbilityAsset>());
        if (!accepted) PackageRead.LogFailure(package.File, "the ability registry refused it");
        return accepted;
    }

    public static void SendMobs(ContentPackage package) => MobCollection.GetInstance().SetList(package.GetAssets<AbstractMob>());

    public static void SendItemGroups(ContentPackage package) => ItemGroupPackage.Enroll(package.GetAssets<ItemGroup>());

    /// <summary>Two trees of one element would leave the second silently unused: such a package is refused whole.</summary>
    public static bool SendElementalTrees(ContentPackage package)
    {
        var trees = package.GetAssets<ElementalTree>();
        if (Repeated(package, trees, t => t.GetElemental(), "two elemental trees for")) return false;
        var collection = ElementalTreeCollection.GetInstance();
        collection.ResetCollection();
        foreach (var tree in trees) collection.AddElementalTree(tree);
        ElementalTreeCollection.SetElementalTreeElementRequirement();
        return true;
    }

    /// <summary>Two sections of one name would fail the registry half-way: such a package is refused before anything changes.</summary>
    public static bool SendBoardSections(ContentPackage package)
    {
        var sections = package.GetAssets<BoardSection>();
        if (Repeated(package, sections, s => s.name, "two board sections named")) return false;
        var collection = BoardSectionCollection.GetInstance();
        collection.ClearCollection();
        foreach (var section in sections) collection.AddBoardSection(section);
        return true;
    }

    /// <summary>True, with the package's failure logged, when two assets share a key.</summary>
    private static bool Repeated<T, TKey>(ContentPackage package, List<T> assets, Func<T, TKey> key, string problem)
    {
        var twice = assets.GroupBy(key).FirstOrDefault(g => g.Count() > 1);
        if (twice is null) return false;
        PackageRead.LogFailure(package.File, $"{problem} {twice.Key}");
        return true;
    }
}
