namespace Vemba.LocalServer.Accounts;

/// <summary>A line that a player wrote for the marquee, which root approves or deletes. Its id is unique among all accounts.</summary>
public sealed record MarqueeMessage(int Id, string Text, DateTimeOffset WrittenAt)
{
    public bool IsApproved { get; set; }
}
