namespace Vemba.LocalServer.Accounts;

/// <summary>A message that waits for a player. It is kept in both languages, since the next login may be in either.</summary>
public sealed record InboxMessage(int Id, string Turkish, string English)
{
    public bool IsRead { get; set; }
}
