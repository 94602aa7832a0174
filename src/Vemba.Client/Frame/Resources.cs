namespace Vemba.Client.Frame;

/// <summary>The pictures, sounds and catalogs that the build embeds.</summary>
internal static class Resources
{
    public static Stream? Open(string path) => typeof(Resources).Assembly.GetManifestResourceStream(path);
}
