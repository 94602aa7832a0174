using Vemba.Client.Screens.Lobby.Carousel;

namespace Vemba.Client.Screens.Lobby.Home;

/// <summary>Shows nothing, but gets the lobby's slow pictures ready while the player is on the screen before it.</summary>
internal sealed class LobbyPreload : Canvas
{
    public LobbyPreload()
    {
        Add(Art.Preload("Effect-Glow").Sized(HomeView.GlowSize));
        Add(Art.Preload("Brand-Logo").Wide(HomeView.LogoWidth));
        foreach (var template in new LobbyItemTemplatesVO().All)
            Add(Art.Preload(template.Picture));
    }
}
