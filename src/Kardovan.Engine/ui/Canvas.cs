using System.Runtime.InteropServices;

namespace Kardovan.Engine;

/// <summary>A layer of interface that covers the screen, wherever its object hangs in the tree.</summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> all = [];
    static readonly List<Canvas> shown = [];

    /// <summary>A higher one lies over a lower one; of two that are equal, the newer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The canvases that show, back to front. The span is valid until the next call.</summary>
    internal static ReadOnlySpan<Canvas> InOrder()
    {
        shown.Clear();
        foreach (var canvas in all)
        {
            if (!canvas.IsRunning)
                continue;
            int at = shown.Count;
            while (at > 0 && shown[at - 1].SortingOrder > canvas.SortingOrder)
                at--;
            shown.Insert(at, canvas);
        }
        return CollectionsMarshal.AsSpan(shown);
    }

    internal static void Reset() => all.Clear();

    protected override void OnCreate() => all.Add(this);

    protected override void OnDestroy() => all.Remove(this);
}
