/*
 * Lays the pictures out row by row in a fixed grid, draws each caption above its thumbnail, and
 * writes the sheet as one PNG. The files are read back from disk, so they must be complete before
 * Write is called.
 */
using SkiaSharp;

namespace Vemba.Gallery;

/// <summary>Many pictures on one page, each under its file name.</summary>
internal static class ContactSheet
{
    private const int Columns = 4;
    private const int Gap = 8;
    private const int CaptionHeight = 22;
    private static readonly SKSizeI Thumbnail = new(480, 300);

    public static void Write(IReadOnlyList<string> pictures, string path)
    {
        var cell = new SKSizeI(Thumbnail.Width + Gap, Thumbnail.Height + CaptionHeight + Gap);
        // Rounds up, so that 5 pictures take (5 + 3) / 4 = 2 rows.
        var rows = (pictures.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * cell.Width + Gap, rows * cell.Height + Gap));
        using var face = SKTypeface.FromStream(typeof(Engine.Faults).Assembly.GetManifestResourceStream("Fonts/Roboto-Medium"));
        using var font = new SKFont(face, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, file) in pictures.Index())
        {
            // Cells are 488 by 330 with their gaps, so index 5 lands at x = 496, y = 338.
            var (x, y) = (Gap + index % Columns * cell.Width, Gap + index / Columns * cell.Height);
            using var picture = SKImage.FromEncodedData(file);
            // Text is placed by its baseline, so the font size is added to keep it below the
            // cell's top.
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(file), x, y + font.Size, SKTextAlign.Left, font, ink);
            surface.Canvas.DrawImage(
                picture,
                SKRect.Create(new(x, y + CaptionHeight), Thumbnail),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
