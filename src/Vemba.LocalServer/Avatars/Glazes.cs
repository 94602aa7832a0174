/*
 * Defines the colour sets that the avatar medallions are painted with, as red, green and blue from
 * 0 to 255.
 */
using System.Numerics;

namespace Vemba.LocalServer.Avatars;

/// <summary>The four colours of a tile, from the palette of İznik ware.</summary>
internal sealed record Glazes(Vector3 Ground, Vector3 Field, Vector3 Petal, Vector3 Accent)
{
    public static Vector3 Ink => new(22, 33, 62);

    public static Vector3 Cream => new(248, 241, 222);

    /// <summary>
    /// The gallery picks an entry by design number modulo this count, so reordering the list
    /// repaints existing picture names. The named colours are computed on each read, which lets
    /// this initializer use them although they are declared further down.
    /// </summary>
    public static IReadOnlyList<Glazes> All { get; } =
    [
        new(Cobalt, Cream, Coral, Turquoise),
        new(Turquoise, Cream, Cobalt, Coral),
        new(Coral, Cream, Emerald, Brass),
        new(Emerald, Cream, Coral, Cobalt),
        new(Cream, Cobalt, Turquoise, Brass),
        new(Plum, Cream, Turquoise, Brass),
        new(Brass, Cobalt, Cream, Coral),
    ];

    private static Vector3 Cobalt => new(30, 68, 148);

    private static Vector3 Turquoise => new(38, 166, 168);

    private static Vector3 Coral => new(208, 72, 54);

    private static Vector3 Emerald => new(30, 118, 84);

    private static Vector3 Brass => new(224, 174, 76);

    private static Vector3 Plum => new(104, 50, 98);
}
