/*
 * Runs one scenario against four static links: nothing before the owner exists, that very owner
 * while it lives, and nothing once it is gone. Each table entry pairs a function that adds the
 * owning component to a node with one that reads the link back. A new link is covered by adding an
 * entry, since the theory data is built from the table's keys.
 */
using InGame.Action;
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;

namespace Soulfield.Game.Tests.Rules;

/// <summary>The rules reach the character and the battle screen only through these links, so each must follow its owner's life exactly.</summary>
public class RunLinksTests : GameTest
{
    private static readonly Dictionary<string, (Func<Node, Component> Add, Func<object?> Read)> Links = new()
    {
        ["character"] = (node => node.AddComponent<Character>(), () => RunLinks.Character),
        ["skill bar"] = (node => node.AddComponent<BattleSkillController>(), () => RunLinks.SkillBar),
        ["damage texts"] = (node => node.AddComponent<BattleDamageTextController>(), () => RunLinks.DamageTexts),
        ["boss fights"] = (node => node.AddComponent<BattleController>(), () => RunLinks.BossFights),
    };

    public static TheoryData<string> LinkNames => new(Links.Keys);

    [Theory]
    [MemberData(nameof(LinkNames))]
    public void A_link_answers_its_live_owner_and_none_before_or_after(string link)
    {
        var (add, read) = Links[link];
        PreferenceKeys.CharacterClassType.Set(nameof(EnumEntityClass.Warrior));
        var host = EngineHost.Create();
        var node = new Node(link);
        Assert.Null(read());

        var owner = add(node);
        host.Scenes.AddRoot(node);
        Assert.Same(owner, read());

        // The link is read again after one frame has run, so the test does not require it to clear
        // within Destroy itself.
        node.Destroy();
        host.RunFrames(1);
        Assert.Null(read());
    }
}
