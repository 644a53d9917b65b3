/*
 * Turns the type uses that TypeUses reads from the game and engine assemblies into two layer
 * checks. The game check filters uses by namespace prefix on both ends. The engine check reduces
 * uses to edges between the engine's own namespaces, lets Cycles group those that reach each
 * other, and then goes back to the edges to show one concrete use for each direction. Both uses
 * lists are shared by the tests and only read.
 */
using InGame.Data;
using Soulfield.Engine.Core;

namespace Soulfield.Game.Tests.Architecture;

/// <summary>
/// Which namespace may name which, read from the compiled assemblies: the rules stay below the
/// world, the screens and the map actions, and the engine's namespaces build on each other
/// without a cycle. A failure lists every offending use as "type :: member -> used type".
/// </summary>
public class LayerTests
{
    private const string Rules = "InGame.Data";

    /// <summary>
    /// Lazy and static, so the assembly is read once, on first use, and not again for each theory
    /// case. RunLinks serves only to pick out the game assembly.
    /// </summary>
    private static readonly Lazy<List<TypeUse>> GameUses = new(() => TypeUses.Of(typeof(RunLinks).Assembly));
    private static readonly Lazy<List<TypeUse>> EngineUses = new(() => TypeUses.Of(typeof(GameHost).Assembly));

    [Theory]
    [InlineData("InGame.Entity")]
    [InlineData("InGame.UI")]
    [InlineData("Ingame.UI")]
    [InlineData("InGame.Action")]
    public void The_rules_name_no_type_of_the_world_the_screens_or_the_map_actions(string above)
    {
        // Within compares ordinally and by whole segments, so "InGame.UI" and "Ingame.UI" need
        // separate cases.
        var wrong = GameUses.Value
            .Where(u => TypeUses.Within(u.FromNamespace, Rules) && TypeUses.Within(u.UsedNamespace, above))
            .Select(u => u.ToString()).Distinct().Order().ToList();

        Assert.True(wrong.Count == 0, $"{Rules} reaches up into {above}:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void The_engine_namespaces_build_on_each_other_without_a_cycle()
    {
        var uses = EngineUses.Value;
        var own = uses.Select(u => u.FromNamespace).Where(ns => ns != "").ToHashSet();
        // Drops uses inside one namespace and uses of anything the engine does not declare itself,
        // such as System. What remains can only be an edge between two different engine
        // namespaces.
        var edges = uses.Where(u => u.FromNamespace != "" && u.FromNamespace != u.UsedNamespace && own.Contains(u.UsedNamespace)).ToList();

        var problems = new List<string>();
        foreach (var cycle in Cycles(own, edges.Select(u => (u.FromNamespace, u.UsedNamespace))))
        {
            problems.Add("cycle: " + string.Join(" <-> ", cycle));
            problems.AddRange(edges.Where(u => cycle.Contains(u.FromNamespace) && cycle.Contains(u.UsedNamespace))
                .GroupBy(u => (u.FromNamespace, u.UsedNamespace)).OrderBy(g => g.Key)
                .Select(g => $"  {g.Key.FromNamespace} -> {g.Key.UsedNamespace}: {g.First()}"));
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The namespaces that reach each other both ways (strongly connected groups of two or more), by Tarjan's walk.</summary>
    private static List<List<string>> Cycles(IEnumerable<string> nodes, IEnumerable<(string From, string To)> edges)
    {
        var next = edges.Distinct().ToLookup(e => e.From, e => e.To);
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var found = new List<List<string>>();

        void Visit(string node)
        {
            // Count is read before the node is added, so nodes are numbered 0, 1, 2 in order of
            // visit. The low value starts equal and sinks when the node can reach an earlier one
            // still on the stack.
            index[node] = low[node] = index.Count;
            stack.Push(node);
            foreach (var to in next[node])
            {
                if (!index.ContainsKey(to))
                {
                    Visit(to);
                    low[node] = Math.Min(low[node], low[to]);
                }
                else if (stack.Contains(to))
                {
                    // A visited node that has left the stack belongs to a finished group, so it
                    // must not lower this one.
                    low[node] = Math.Min(low[node], index[to]);
                }
            }
            // Only the first visited node of a group keeps low equal to index. For A -> B -> A, A
            // gets 0 and B gets 1; B's low drops to 0, so B returns here, and A then pops both as
            // one group.
            if (low[node] != index[node]) return;
            var group = new List<string>();
            string member;
            do { member = stack.Pop(); group.Add(member); } while (member != node);
            // A group of one is no cycle, since the caller has already removed edges from a
            // namespace to itself.
            if (group.Count > 1) found.Add([.. group.Order()]);
        }

        foreach (var node in nodes.Order())
        {
            if (!index.ContainsKey(node)) Visit(node);
        }
        return found;
    }
}
