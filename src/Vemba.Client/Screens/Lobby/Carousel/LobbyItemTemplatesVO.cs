namespace Vemba.Client.Screens.Lobby.Carousel;

/// <summary>What sets one salon's card apart from the others.</summary>
public sealed record LobbyItemTemplate(string Picture, Phrase Title);

/// <summary>The card of each salon that the lobby shows.</summary>
public sealed class LobbyItemTemplatesVO
{
    public LobbyItemTemplate Beyvarin { get; } = new("Salon-Beyvarin", N_("Beyvarin"));

    public LobbyItemTemplate Caylakvarin { get; } = new("Salon-Caylakvarin", N_("Çaylakvarin"));

    public LobbyItemTemplate Hanvarin { get; } = new("Salon-Hanvarin", N_("Hanvarin"));

    public LobbyItemTemplate Kelvarin { get; } = new("Salon-Kelvarin", N_("Kelvarin"));

    public LobbyItemTemplate Sehvarin { get; } = new("Salon-Sehvarin", N_("Şehvarin"));

    public LobbyItemTemplate SeriSalon { get; } = new("Salon-SeriSalon", N_("Seri Salon"));

    public LobbyItemTemplate Sultanvarin { get; } = new("Salon-Sultanvarin", N_("Sultanvarin"));

    public LobbyItemTemplate Ustavarin { get; } = new("Salon-Ustavarin", N_("Ustavarin"));

    public IEnumerable<LobbyItemTemplate> All => [Beyvarin, Caylakvarin, Hanvarin, Kelvarin, Sehvarin, SeriSalon, Sultanvarin, Ustavarin];

    /// <summary>In any letter case; null for a room that has no card.</summary>
    public LobbyItemTemplate? GetByName(string? name) => name?.ToLowerInvariant() switch
    {
        "sultanvarin" => Sultanvarin,
        "beyvarin" => Beyvarin,
        "kelvarin" => Kelvarin,
        "serisalon" => SeriSalon,
        "ustavarin" => Ustavarin,
        "sehvarin" => Sehvarin,
        "caylakvarin" => Caylakvarin,
        "hanvarin" => Hanvarin,
        _ => null,
    };
}
