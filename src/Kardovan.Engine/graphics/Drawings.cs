using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Kardovan.Engine;

/// <summary>SVG files, each parsed once. Parsing costs far more than drawing, and a view shows dozens at a time.</summary>
public static class Drawings
{
    static readonly ConcurrentDictionary<string, SKPicture> parsed = new();

    /// <summary>Parses all that lie under a folder. Run on another thread behind the logo, it spares the views the wait.</summary>
    public static void ReadAhead(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            try
            {
                Of(file);
            }
            catch (InvalidDataException)
            {
                // It is reported when something shows it.
            }
        }
    }

    internal static SKPicture Of(string file) => parsed.GetOrAdd(Path.GetFullPath(file), Parse);

    static SKPicture Parse(string file)
    {
        try
        {
            // Recorded anew, so that the picture outlives the much larger document that it came from.
            using var svg = SKSvg.CreateFromFile(file);
            var picture = svg.Picture ?? throw new InvalidDataException("It is not a drawing.");
            using var recorder = new SKPictureRecorder();
            picture.Playback(recorder.BeginRecording(picture.CullRect));
            return recorder.EndRecording();
        }
        catch (Exception e) when (e is not InvalidDataException)
        {
            // The parser answers a damaged file with whatever exception it happens to run into.
            throw new InvalidDataException(e.Message, e);
        }
    }
}
