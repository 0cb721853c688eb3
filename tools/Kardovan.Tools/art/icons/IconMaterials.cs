/*
 * Turns an icon's layers into SVG paths, choosing the look from the material's name. Names in the
 * Faces table are solid: they get an outline, a gradient face and two bevel edges, and they join
 * the common silhouette that Ground lays down. Other materials become a single fill. Ground has to
 * run before the solid layers are painted, or it would cover them.
 */
using SkiaSharp;

namespace Kardovan.Tools.Art.Icons;

/// <summary>Paints a layer as struck metal or enamel: dark outline, graded face, a lit and a shaded edge.</summary>
static class IconMaterials
{
    const string Ink = "#15130c";

    /// <summary>
    /// Three or four colours from the upper to the lower end of the face, spread evenly by the
    /// gradient. Being a key here is what makes a material solid, so a new entry also changes what
    /// Ground and recolouring by "use" take in.
    /// </summary>
    static readonly Dictionary<string, string[]> Faces = new()
    {
        ["brass"] = ["#fbecb4", "#e3c677", "#c9a95c", "#96742f"],
        ["gold"] = ["#fff4b0", "#ffd54e", "#e9a825", "#b3701a"],
        ["bronze"] = ["#f0b888", "#c98450", "#9c5c30", "#6e3c1e"],
        ["silver"] = ["#ffffff", "#dbe1e6", "#aab4bd", "#7b8690"],
        ["steel"] = ["#c2ccd4", "#929ea9", "#6b7782", "#4b545d"],
        ["iron"] = ["#6d7366", "#4a4e44", "#34382f", "#23261f"],
        ["black"] = ["#4a4b4d", "#2a2b2d", "#18191a"],
        ["cream"] = ["#fffdf2", "#f2ead2", "#d3c7a2"],
        ["paper"] = ["#f4e7c0", "#e2cf9c", "#c4ab72"],
        ["red"] = ["#f07a5c", "#cc4230", "#8f261b"],
        ["wine"] = ["#a8402f", "#7c261d", "#481410"],
        ["orange"] = ["#ffcf6a", "#f08c2a", "#b8501a"],
        ["green"] = ["#b4ec7c", "#63b544", "#337a2a"],
        ["pine"] = ["#5f9450", "#38663a", "#1d3c24"],
        ["olive"] = ["#aab268", "#7a8544", "#4d582a"],
        ["blue"] = ["#96dcff", "#3f96d4", "#235c9c"],
        ["navy"] = ["#456ca4", "#284678", "#152546"],
        ["teal"] = ["#4b9c9c", "#286668", "#143a40"],
        ["violet"] = ["#8e62ac", "#5c3a7c", "#33204c"],
        ["wood"] = ["#c8935a", "#9a6636", "#63401f"],
        ["leather"] = ["#8a5a36", "#613a20", "#3c2212"],
        ["sand"] = ["#f6dc98", "#dcb668", "#b08640"],
        ["rock"] = ["#c4b9a8", "#948878", "#5f564c"],
        ["skin"] = ["#ffe2c4", "#eebd96", "#c88c66"],
    };

    public static bool IsSolid(string material) => Faces.ContainsKey(material);

    /// <summary>Lays the heavy outline and the shadow that lift the whole icon off its background.</summary>
    public static void Ground(SvgWriter svg, IEnumerable<IconLayer> layers)
    {
        var solids = layers.Where(layer => IsSolid(layer.Material)).ToList();
        // When Skia cannot unite a shape, it is left out of the silhouette and the rest carries
        // on. Aggregate has no seed and would throw on an empty list, hence the return above.
        if (solids.Count == 0)
            return;
        var whole = solids.Select(layer => layer.Shape).Aggregate((all, shape) => all.Op(shape, SKPathOp.Union) ?? all);
        float weight = solids.Max(layer => layer.Weight);
        svg.Path(Shapes.Moved(whole, SKMatrix.CreateTranslation(0.3f * weight, weight)), "#00000050", "#00000050",
            2.4f * weight);
        svg.Path(whole, Ink, Ink, 2.2f * weight);
    }

    public static void Paint(SvgWriter svg, IconLayer layer)
    {
        var (material, shape, weight) = layer;
        if (Faces.TryGetValue(material, out var face))
        {
            // The stroke straddles the contour and the face then covers its inner half, so about
            // 0.65 of the weight shows outside.
            svg.Path(shape, "none", Ink + "c0", 1.3f * weight);
            svg.Path(shape, svg.Slanting(face));
            // A negative depth moves the copy up and left, which uncovers the lower right rim for
            // the shade; the positive depth on the next line uncovers the upper left for the
            // light.
            svg.Path(Edge(shape, -0.85f * weight), "#1a0e0048");
            svg.Path(Edge(shape, 0.75f * weight), material is "black" or "iron" ? "#ffffff38" : "#ffffff70");
            return;
        }
        // Splitting at "#" separates the kind from its colours: "#ff0000" gives an empty first
        // part and is used as it stands, while "glow#ffcc00" gives "glow" and "ffcc00". A glow
        // colour needs exactly six digits, because two for alpha are appended.
        svg.Path(shape, material.Split('#') switch
        {
            ["", _] => material,
            ["ink"] => Ink + "d8",
            ["shade"] => "#2a14004c",
            ["shine"] => svg.Down("#ffffff70", "#ffffff08"),
            ["glow", var colour] => svg.Radial($"#{colour}e0", $"#{colour}70", $"#{colour}20", $"#{colour}00"),
            ["fade", var top, var bottom] => svg.Down("#" + top, "#" + bottom),
            _ => throw new UsageException($"There is no icon material \"{material}\"."),
        });
    }

    /// <summary>What a copy of the shape, moved away from the light, leaves uncovered.</summary>
    static SKPath Edge(SKPath shape, float depth) =>
        shape.Op(Shapes.Moved(shape, SKMatrix.CreateTranslation(0.57f * depth, depth)), SKPathOp.Difference) ?? new SKPath();
}
