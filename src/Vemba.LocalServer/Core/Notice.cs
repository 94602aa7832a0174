namespace Vemba.LocalServer.Core;

/// <summary>A text for a player. The client shows it as sent, so the server picks the language of the login.</summary>
internal sealed record Notice(string Turkish, string English)
{
    public static Notice NotAllowed => new("Bu işlem için yetkiniz yok.", "You are not allowed to do that.");

    public static Notice NoSuchUser => new("Bu oyuncu şu anda burada değil.", "That player is not here right now.");

    public string For(User user) => user.ReadsTurkish ? Turkish : English;
}
