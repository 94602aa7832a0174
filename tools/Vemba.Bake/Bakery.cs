using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vemba.Bake;

/// <summary>Why a sprite's file could not be baked.</summary>
internal sealed record BakeError(string Path, string Message);

/// <summary>Turns SVG sprites into serialized Skia pictures, which load far faster and need no SVG library in the game.</summary>
internal static class Bakery
{
    /// <summary>Writes <c>Name.skp</c> for each <c>Name.svg</c> under the sprite folder that changed since it was last baked.</summary>
    public static IReadOnlyList<BakeError> Bake(string spriteFolder, string pictureFolder)
    {
        Directory.CreateDirectory(pictureFolder);
        var errors = new List<BakeError>();

        // Some file systems ignore case, so names that differ only by it would share one picture.
        foreach (var namesakes in SpriteFile.FindAll(spriteFolder).GroupBy(sprite => sprite.Name, StringComparer.OrdinalIgnoreCase))
        {
            var sprite = namesakes.First();
            errors.AddRange(namesakes.Skip(1).Select(other => new BakeError(other.Path, $"The name is already used by {sprite.Path}.")));

            var picturePath = Path.Combine(pictureFolder, sprite.Name + ".skp");
            try
            {
                if (!IsUpToDate(picturePath, sprite))
                {
                    File.WriteAllBytes(picturePath, Serialize(sprite.Load()));
                }
            }
            catch (Exception exception) when (exception is XmlException or InvalidDataException or FormatException)
            {
                errors.Add(new BakeError(sprite.Path, exception.Message));
            }
        }

        return errors;
    }

    private static bool IsUpToDate(string picturePath, SpriteFile sprite)
    {
        var baked = File.GetLastWriteTimeUtc(picturePath);
        return baked > sprite.LastChanged && baked > File.GetLastWriteTimeUtc(typeof(Bakery).Assembly.Location);
    }

    private static byte[] Serialize(SpriteMarkup markup)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(markup.Svg) ?? throw new InvalidDataException("The file draws nothing.");

        // The game reads a sprite's natural size from the picture's cull rectangle.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(markup.Size)).DrawPicture(drawing);
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        return data.ToArray();
    }
}
