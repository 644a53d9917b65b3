/*
 * Checks which packages of abilities the registry accepts and what it holds afterwards. The tests
 * build small dependency graphs by hand, pass them to RegisterPackage and read the result, the
 * error log and the registry's contents. A package is taken or refused as a whole: success
 * replaces what was registered, and refusal adds nothing from the package. AddAbility, which takes
 * one ability, reports bad input by throwing instead of returning false.
 */
using InGame.Data.Ability;
using Soulfield.Engine.Services;
using AbilityAsset = InGame.Data.Ability.Ability;

namespace Soulfield.Game.Tests.Rules.Abilities;

public class AbilityCollectionTests : GameTest
{
    /// <summary>
    /// Builds A, which depends on B, which depends on C. C is made first because each initializer
    /// needs the ability it points to.
    /// </summary>
    private static (PercentStat a, PercentStat b, PercentStat c) Chain()
    {
        var c = new PercentStat { name = "C" };
        var b = new PercentStat { name = "B", percentStatDependency = [c] };
        var a = new PercentStat { name = "A", percentStatDependency = [b] };
        return (a, b, c);
    }

    [Fact]
    public void A_package_replaces_the_registry_and_shared_dependencies_are_no_cycle()
    {
        var registry = AbilityCollection.GetInstance();
        registry.AddAbility(new AdditionalStat { name = "Old" });
        var (a, b, c) = Chain();
        // D reaches C directly, through B, and through A and B. Meeting C again by another route
        // must not count as a cycle; that takes a return to an ability still on the current path.
        var diamond = new BaseStat { name = "D", percentStatDependency = [a, b, c] };

        Assert.True(registry.RegisterPackage([diamond, a, b, c]));

        Assert.Null(registry.GetAbility("Old"));
        Assert.Same(diamond, registry.GetAbility("D"));
        Assert.Equal(4, registry.abilities.Count);
        Assert.Equal(0, Log.Count(LogLevel.Error));
    }

    /// <summary>
    /// Each row pairs a shape built in the test's switch with the path to be logged, which ends on
    /// the name it began with.
    /// </summary>
    public static TheoryData<string, string> Cycles => new()
    {
        { "self", "Error : Ability dependency cycle : A -> A" },
        { "three", "Error : Ability dependency cycle : A -> B -> C -> A" },
        { "through an additional element", "Error : Ability dependency cycle : S -> Atk -> S" },
    };

    [Theory]
    [MemberData(nameof(Cycles))]
    public void A_cyclic_package_is_refused_with_the_abilities_named_and_the_registry_kept(string shape, string expected)
    {
        var registry = AbilityCollection.GetInstance();
        var kept = new AdditionalStat { name = "Kept" };
        registry.AddAbility(kept);
        AbilityAsset[] package;
        switch (shape)
        {
            case "self":
                var self = new PercentStat { name = "A" };
                // The dependency is added after construction, since an object cannot refer to
                // itself in its own initializer.
                self.percentStatDependency.Add(self);
                package = [self];
                break;
            case "three":
                var (a, b, c) = Chain();
                // Closes the chain from C back to A. "Plain" is valid and stands first in the
                // package, so the single entry expected below shows that it was not registered on
                // the way to the cycle.
                c.percentStatDependency.Add(a);
                package = [new AdditionalStat { name = "Plain" }, a, b, c];
                break;
            default:
                var attack = new AdditionalStat { name = "Atk" };
                var strength = new BaseStat { name = "S", additionalStatDependency = [attack] };
                // Here the way back runs through an element that carries an ability and a
                // multiplier, not through a plain list of abilities, so the check has to follow
                // both forms.
                attack.additionalStatDependency.Add(new() { ability = strength, multiplier = 1 });
                package = [strength, attack];
                break;
        }

        Assert.False(registry.RegisterPackage(package));

        Assert.True(Log.Contains(LogLevel.Error, expected), string.Join("\n", Log.Entries));
        Assert.Same(kept, registry.GetAbility("Kept"));
        Assert.Single(registry.abilities);
        // The last ability of each package lies on the cycle itself, so adding it alone must be
        // refused too.
        Assert.Throws<InvalidOperationException>(() => registry.AddAbility(package[^1]));
    }

    [Fact]
    public void A_package_with_an_unresolved_dependency_is_refused()
    {
        // The two null forms are an element without its ability and a null entry in a list. "Fine"
        // is valid, yet the registry must end up empty.
        var attack = new AdditionalStat { name = "Attack", additionalStatDependency = [new() { ability = null!, multiplier = 1 }] };
        var strength = new BaseStat { name = "Strength", percentStatDependency = [null!] };

        Assert.False(AbilityCollection.GetInstance().RegisterPackage([new PercentStat { name = "Fine" }, attack, strength]));

        Assert.True(Log.Contains(LogLevel.Error, "Error : Ability Attack has a missing dependency"));
        Assert.Empty(AbilityCollection.GetInstance().abilities);
    }

    [Fact]
    public void Two_assets_of_one_name_are_refused()
    {
        var registry = AbilityCollection.GetInstance();
        // The kinds differ and the names match: the name alone is the key.
        AbilityAsset[] package = [new AdditionalStat { name = "Attack" }, new PercentStat { name = "Attack" }];

        Assert.False(registry.RegisterPackage(package));
        Assert.True(Log.Contains(LogLevel.Error, "Duplicate ability : Attack"));
        Assert.Empty(registry.abilities);

        registry.AddAbility(package[0]);
        Assert.Throws<ArgumentException>(() => registry.AddAbility(package[1]));
    }

    [Fact]
    public void A_long_legal_chain_is_checked_without_overflowing()
    {
        var chain = new List<AbilityAsset>();
        PercentPointStat? previous = null;
        for (var i = 0; i < 100_000; i++)
        {
            var next = new PercentPointStat { name = "P" + i };
            // Each ability points to the one before it, so the last depends indirectly on all the
            // others.
            if (previous is not null) next.percentPointStatDependency.Add(previous);
            chain.Add(next);
            previous = next;
        }
        // Puts the far end, P99999, first, so a check that follows dependencies from the first
        // entry meets the full depth at once. In the order of building, each dependency would
        // already have been seen. A recursive walk this deep could overflow the stack, which ends
        // the process.
        chain.Reverse();

        Assert.True(AbilityCollection.GetInstance().RegisterPackage(chain));
    }
}
