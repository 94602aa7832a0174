using System.Collections.Concurrent;
using System.Globalization;

namespace Vemba.LocalServer.Avatars;

/// <summary>The pictures that accounts and bots are given, each painted when it is first asked for.</summary>
internal sealed class AvatarGallery
{
    /// <summary>Seven glazes, three petal counts and two rims share no factor, so counting up meets every combination.</summary>
    private const int Count = 42;

    private const int FewestPetals = 6;
    private const int PetalCounts = 3;
    private const int FullSize = 192;
    private const int ThumbnailSize = 96;

    private readonly ConcurrentDictionary<(int Design, int Size), byte[]> _painted = [];

    /// <summary>The picture name for any number; neighbouring numbers look clearly different.</summary>
    public static string NameOf(int number) => string.Create(CultureInfo.InvariantCulture, $"tile{number % Count}");

    /// <summary>The picture as PNG, or null if there is none of that name.</summary>
    public byte[]? Find(string name, bool thumbnail)
    {
        var design = Enumerable.Range(0, Count).FirstOrDefault(number => NameOf(number) == name, -1);
        return design < 0 ? null : _painted.GetOrAdd((design, thumbnail ? ThumbnailSize : FullSize), key => Paint(key.Design, key.Size));
    }

    private static byte[] Paint(int design, int size) =>
        new Medallion(Glazes.All[design % Glazes.All.Count], FewestPetals + 2 * (design % PetalCounts), int.IsOddInteger(design), size)
            .ToPng();
}
