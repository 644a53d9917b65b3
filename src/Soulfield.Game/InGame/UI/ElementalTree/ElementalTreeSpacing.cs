using System.Numerics;
using InGame.Data;

namespace InGame.UI;

/// <summary>
/// How large the tree page may draw its perks and its main icon so that nothing touches: the
/// rings of the content lie closer together than a comfortable node is wide, so the sizes come
/// from the trees themselves.
/// </summary>
public static class ElementalTreeSpacing
{
    /// <summary>The centres of a tree's perks, ring by ring, as the page places them.</summary>
    public static IEnumerable<Vector2> NodeCentres(ElementalTree tree)
    {
        foreach (var tier in tree.tiers)
        {
            if (tier is null || tier.elements.Count == 0) continue;
            for (int j = 0; j < tier.elements.Count; j++)
            {
                double angle = tier.angleOffset * Math.PI / 180.0 + 2.0 * Math.PI / tier.elements.Count * j;
                yield return new Vector2((float)(Math.Cos(angle) * tier.radius), (float)(Math.Sin(angle) * tier.radius));
            }
        }
    }

    /// <summary>
    /// The largest square node, at most <paramref name="largest"/>, that leaves <paramref name="gap"/>
    /// between any two perks of any of the trees (the corners of two squares are never closer than
    /// the distance of their centres less one side).
    /// </summary>
    public static float NodeSize(IEnumerable<ElementalTree> trees, float largest, float gap)
    {
        var size = largest;
        foreach (var tree in trees)
        {
            var centres = NodeCentres(tree).ToList();
            for (int a = 0; a < centres.Count; a++)
                for (int b = a + 1; b < centres.Count; b++)
                    size = MathF.Min(size, ChebyshevDistance(centres[a], centres[b]) - gap);
        }
        return MathF.Max(size, 0f);
    }

    /// <summary>The largest main icon, at most <paramref name="largest"/>, that keeps <paramref name="gap"/> from every node of <paramref name="nodeSize"/>.</summary>
    public static float MainIconSize(IEnumerable<ElementalTree> trees, float nodeSize, float largest, float gap)
    {
        var size = largest;
        foreach (var tree in trees)
            foreach (var centre in NodeCentres(tree))
                size = MathF.Min(size, 2f * (MathF.Max(MathF.Abs(centre.X), MathF.Abs(centre.Y)) - nodeSize / 2f - gap));
        return MathF.Max(size, 0f);
    }

    // Two axis-aligned squares of side s centred a and b are apart by max(|dx|, |dy|) − s.
    private static float ChebyshevDistance(Vector2 a, Vector2 b) => MathF.Max(MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));
}
