namespace Vemba.Client.Screens.Store;

/// <summary>A picture in a pool of light, on a dark ground. It is as large as the room it is given.</summary>
public sealed class Showcase : Node
{
    public Showcase(Image picture, bool withRays)
    {
        Add(Art.Picture("Effect-Glow").Fill(-Theme.Gap).With(glow => glow.Tint = Theme.BrassLight.WithAlpha(0.5f)));
        if (withRays)
            Add(Art.Picture("Effect-Rays").Fill(-Theme.GapLarge));
        Add(picture.Fill());
    }
}
