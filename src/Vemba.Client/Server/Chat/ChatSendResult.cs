namespace Vemba.Client.Server.Chat;

/// <summary>The outcome of sending a chat line. The chat service itself gives only the first two.</summary>
public enum ChatSendResult
{
    /// <summary>The client knows no such room or user.</summary>
    None = 0,

    Sent = 1,

    /// <summary>The own private chat is switched off.</summary>
    Disabled = 2,

    /// <summary>The administrators have switched the salon's chat off.</summary>
    AdminBlocked = 3,

    /// <summary>The administrators have silenced the own user.</summary>
    AdminBlockedYou = 4,

    /// <summary>The own user has blocked the recipient.</summary>
    Blocked = 5,

    /// <summary>The recipient has blocked the own user.</summary>
    BlockedFrom = 6,

    /// <summary>The recipient plays at the same table.</summary>
    SameGame = 7,

    /// <summary>It takes a membership.</summary>
    VIP = 8,

    /// <summary>The own user has not played enough games.</summary>
    GameLimit = 9,
}
