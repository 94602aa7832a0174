using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vemba.Desktop.Tests;

/// <summary>SDL's disk driver, which writes to a file what a device would get. Tests that use it share a collection of this name.</summary>
internal static class DiskAudio
{
    public static void WriteTo(string path)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, path);
    }

    /// <summary>0 while nothing has been written.</summary>
    public static float Loudest(string path)
    {
        if (!File.Exists(path))
            return 0;

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return MemoryMarshal.Cast<byte, float>(bytes).ToArray().DefaultIfEmpty().Max();
    }
}
