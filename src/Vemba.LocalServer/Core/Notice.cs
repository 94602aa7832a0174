namespace Vemba.LocalServer.Core;

/// <summary>A text for a player. The client shows it as sent, so the server picks the language of the login.</summary>
internal sealed record Notice(string Turkish, string English)
{
    public static Notice NotAllowed => new("Bu işlem için yetkiniz yok.", "You are not allowed to do that.");

    public static Notice NoSuchUser => new("Bu oyuncu şu anda burada değil.", "That player is not here right now.");

    /// <summary>The answer to whatever would reach a player who shares no room with the sender, whose client would drop it.</summary>
    public static Notice NotInSameRoom => new(
        "Bu oyuncu şu anda sizinle aynı odada değil.", "That player is not in the same room as you right now.");

    /// <summary>Bots have no stored account, so this is also the answer to whatever only people can be party to.</summary>
    public static Notice NoSuchAccount => new("Böyle kayıtlı bir oyuncu yok.", "There is no such registered player.");

    public static Notice TooFewChips => new("Yeterli VL'niz yok.", "You do not have enough chips.");

    public static Notice Failed => new(
        "Teknik bir problem oluştu.\nLütfen tekrar deneyiniz.", "Something went wrong.\nPlease try again.");

    public string For(User user) => user.ReadsTurkish ? Turkish : English;
}
