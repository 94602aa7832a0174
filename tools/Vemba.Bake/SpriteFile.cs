/*
 * Finds sprite files and turns each into one SVG text with a checked size. Bakery lists them with
 * FindAll, compares LastChanged with the baked picture and calls Load only when it is out of date.
 * Load merges shared shapes first and checks links afterwards. Bad links and sizes raise
 * InvalidDataException, which Bakery reports against the sprite.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Vemba.Bake;

/// <summary>A self-contained SVG document and its natural size.</summary>
internal sealed record SpriteMarkup(string Svg, SKSize Size);

/// <summary>One sprite's SVG file. It may <c>use</c> the shapes of a <c>_defs.svg</c> in the same folder.</summary>
internal sealed class SpriteFile(string path)
{
    private const string SharedFileName = "_defs.svg";

    public string Path => path;

    public string Name => System.IO.Path.GetFileNameWithoutExtension(path);

    /// <summary>
    /// The newer of the two times counts, so a change to the shared file rebakes every sprite in
    /// its folder. A missing shared file yields a time far in the past and has no effect.
    /// </summary>
    public DateTime LastChanged => new[] { path, SharedPath }.Max(File.GetLastWriteTimeUtc);

    private string SharedPath => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(path)!, SharedFileName);

    public static IEnumerable<SpriteFile> FindAll(string folder) =>
        Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Where(file => System.IO.Path.GetFileName(file) != SharedFileName)
            .Order(StringComparer.Ordinal)
            .Select(file => new SpriteFile(file));

    /// <summary>Reads the file, with references such as <c>_defs.svg#tulip</c> resolved inside the one document.</summary>
    public SpriteMarkup Load()
    {
        var root = XElement.Load(path);
        var sharedLinks = Links(root).Where(link => link.Value.StartsWith(SharedFileName + "#", StringComparison.Ordinal)).ToList();
        if (sharedLinks.Count > 0 && File.Exists(SharedPath))
        {
            sharedLinks.ForEach(link => link.Value = link.Value[SharedFileName.Length..]);
            root.AddFirst(XElement.Load(SharedPath).Elements(root.Name.Namespace + "defs"));
        }

        // This has to follow the merge, so that shared ids count as targets. If the shared file is
        // missing, its links are unchanged and are rejected here.
        RejectBrokenLinks(root);
        return new SpriteMarkup(root.ToString(SaveOptions.DisableFormatting), new SKSize(Length(root, "width"), Length(root, "height")));
    }

    private static IEnumerable<XAttribute> Links(XElement root) =>
        root.Descendants().Attributes().Where(attribute => attribute.Name.LocalName == "href");

    // The renderer would leave the shape out without a word.
    private static void RejectBrokenLinks(XElement root)
    {
        var targets = root.Descendants().Attributes("id").Select(id => "#" + id.Value).ToHashSet();
        if (Links(root).FirstOrDefault(link => !targets.Contains(link.Value)) is { } broken)
        {
            throw new InvalidDataException($"The reference '{broken.Value}' leads nowhere.");
        }
    }

    /// <summary>
    /// "24" and "24.5" pass in any system culture. "24px", "0" and a missing attribute throw.
    /// </summary>
    private static float Length(XElement root, string name) =>
        float.TryParse(root.Attribute(name)?.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var length) && length > 0
            ? length
            : throw new InvalidDataException($"The svg element needs a {name}: a positive number without a unit.");
}
