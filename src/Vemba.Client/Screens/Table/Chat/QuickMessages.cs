namespace Vemba.Client.Screens.Table.Chat;

/// <summary>What a player can say with one click.</summary>
public static class QuickMessages
{
    /// <summary>By id.</summary>
    public static IReadOnlyList<Phrase> All { get; } =
    [
        N_("Selamlar"),
        N_("Bol Şanslar"),
        N_("Tebrikler"),
        N_("Teşekkürler"),
        N_("Seri Lütfen"),
        N_("El Nasıl?"),
        N_("?"),
        N_("Görüşürüz"),
        N_("Günaydın"),
        N_("İyi Akşamlar"),
    ];
}
