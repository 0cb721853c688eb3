/*
 * Finds the first solid along a ray without testing them all. The constructor takes the world box
 * of each solid's outline once, and Build halves the set recursively into a flat array, at the
 * cheapest cut that BestSplit finds. Nearest and Blocks both run Walk, which needs no stack: it
 * steps to the next node or jumps past a missed subtree. The array never changes after
 * construction, so solids altered later need a new tree.
 */
using System.Numerics;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Solids in nested boxes, so that a ray meets only the few that lie along it.</summary>
sealed class SolidTree
{
    /// <summary>Nodes lie in depth-first order; <c>Skip</c> is the next node for a ray that misses this one.</summary>
    record struct Node(Bounds Box, Solid? Solid, int Skip);

    readonly Node[] nodes;
    readonly float precision;

    public SolidTree(IEnumerable<Solid> solids, float precision)
    {
        this.precision = precision;
        List<Node> list = [];
        Build(list, [.. solids.Select(solid => new Node(Bounds.Of(solid.Outline), solid, 0))]);
        nodes = [.. list];
    }

    /// <summary>
    /// On a miss the solid is null and the distance is the given far.
    /// </summary>
    public (Solid? Solid, float Distance) Nearest(Vector3 from, Vector3 ray, float far) => Walk(from, ray, far, false);

    public bool Blocks(Vector3 from, Vector3 ray, float far) => Walk(from, ray, far, true).Solid is not null;

    (Solid? Solid, float Distance) Walk(Vector3 from, Vector3 ray, float far, bool anyWillDo)
    {
        var inverse = Vector3.One / ray;
        Solid? found = null;
        for (int at = 0; at < nodes.Length;)
        {
            ref var node = ref nodes[at];
            var (enter, leave) = node.Box.Span(from, inverse, far);
            at = enter <= leave ? at + 1 : node.Skip;
            // Inner nodes have no solid and yield null here. Hit returns far on a miss, so the
            // strict comparison rejects it; each hit shortens far, which rules out boxes farther
            // away.
            if (enter <= leave && node.Solid?.Hit(from, ray, far, precision) is { } distance && distance < far)
            {
                (found, far) = (node.Solid, distance);
                if (anyWillDo)
                    break;
            }
        }
        return (found, far);
    }

    static void Build(List<Node> list, Node[] leaves)
    {
        if (leaves.Length <= 1)
        {
            list.AddRange(leaves.Select(leaf => leaf with { Skip = list.Count + 1 }).ToArray());
            return;
        }
        int at = list.Count;
        // Holds the parent's place before its children, since its Skip is known only once they are
        // added. Two leaves give Skips of 3, 2 and 3.
        list.Add(default);
        var (sorted, split, _) = Enumerable.Range(0, 3).Select(axis => BestSplit(leaves, axis)).MinBy(choice => choice.Cost);
        Build(list, sorted[..split]);
        Build(list, sorted[split..]);
        list[at] = new(leaves.Select(leaf => leaf.Box).Aggregate(Join), null, list.Count);
    }

    /// <summary>The split along one axis that leaves the least surface for rays to hit.</summary>
    static (Node[] Sorted, int Split, float Cost) BestSplit(Node[] leaves, int axis)
    {
        Node[] sorted = [.. leaves.OrderByDescending(leaf => leaf.Box.Centre[axis])];
        var costs = new float[sorted.Length];
        Bounds head = sorted[0].Box, tail = sorted[^1].Box;
        for (int count = 1; count < sorted.Length; count++)
        {
            (head, tail) = (Join(head, sorted[count - 1].Box), Join(tail, sorted[^count].Box));
            costs[count] += Area(head) * count;
            costs[^count] += Area(tail) * count;
        }
        // Split 0 would leave one half empty and recurse without end.
        int best = Enumerable.Range(1, sorted.Length - 1).MinBy(split => costs[split]);
        return (sorted, best, costs[best]);
    }

    static Bounds Join(Bounds a, Bounds b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    /// <summary>
    /// Half the surface, enough for comparing: 2 by 3 by 4 gives 6 + 12 + 8 = 26.
    /// </summary>
    static float Area(Bounds box) => Vector3.Dot(box.Size, new(box.Size.Y, box.Size.Z, box.Size.X));
}
