/*
 * Draws the entries of the icon sheets whose path contains the filter and writes each as an SVG
 * file, painting its layers in recipe order so that later ones cover earlier ones.
 */
using System.Text;

namespace Kardovan.Tools.Art.Icons;

/// <summary>Icons, flags, badges and insignia, from the sheets under authoring/icons/.</summary>
sealed class IconJob : IArtJob
{
    public string Name => "icons";

    public int Make(string only)
    {
        var sheets = new IconSheets();
        var pictures = sheets.Pictures.Where(entry => entry.Path.Contains(only)).ToList();
        foreach (var entry in pictures)
        {
            var svg = new SvgWriter(entry.Grid.Width, entry.Grid.Height, entry.Scale, entry.Slice);
            var layers = sheets.Layers(entry);
            // Ground goes in just before the first solid layer, so a glow listed earlier stays
            // beneath the outline. Without a solid layer the index is -1 and no ground is drawn.
            int firstSolid = layers.FindIndex(layer => IconMaterials.IsSolid(layer.Material));
            for (int i = 0; i < layers.Count; i++)
            {
                if (i == firstSolid)
                    IconMaterials.Ground(svg, layers);
                IconMaterials.Paint(svg, layers[i]);
            }
            Repository.Write(Repository.Content($"texture/{entry.Path}.svg"), Encoding.UTF8.GetBytes(svg.ToString()));
        }
        return pictures.Count;
    }
}
