/*
 * Renders the chosen scene scripts one after another and writes each as a WebP file under its
 * picture's name.
 */
using SkiaSharp;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>The pictures of the missions, the menu, the headquarters and the newsreel.</summary>
sealed class DioramaJob : IArtJob
{
    const int Quality = 88;

    public string Name => "dioramas";

    public int Make(string only)
    {
        // The filter is a list split at commas; a script is taken once if its picture's name
        // contains any of the pieces.
        var chosen = Script.ReadAll().Where(script => only.Split(',').Any(script.Picture.Contains)).ToList();
        foreach (var script in chosen)
        {
            using var picture = Exposure.Take(new(script));
            using var file = picture.Encode(SKEncodedImageFormat.Webp, Quality);
            Repository.Write(Repository.Content(script.Picture + ".webp"), file.AsSpan());
        }
        return chosen.Count;
    }
}
