using System.Text.Json.Serialization;

namespace Vemba.LocalServer.Accounts;

/// <summary>How an account signs in.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<AccountKind>))]
public enum AccountKind
{
    Guest,
    Facebook,
    Portal,
    Bot,
}

/// <summary>Where the moderators have silenced an account, numbered as on the wire.</summary>
public enum Silence
{
    None,
    Rooms,
    Everywhere,
}

/// <summary>All that is kept about a player. Every property is stored; one that an older file lacks keeps its initial value.</summary>
public sealed class Account
{
    /// <summary>The id of the gift that stands for none.</summary>
    public const int NoGift = 1;

    /// <summary>The user name on the wire: a number, except for bots.</summary>
    public required string UserName { get; init; }

    public required string ScreenName { get; set; }

    public AccountKind Kind { get; set; }

    /// <summary>What a portal account signs in with, beside its password.</summary>
    public string? LoginName { get; set; }

    public string? PasswordHash { get; set; }

    /// <summary>
    /// The password that a reset mailed. It takes the old one's place when it is first used, and until then both are good; a login
    /// with either ends it, and so does a day.
    /// </summary>
    public string? ResetPasswordHash { get; set; }

    /// <summary>When the last reset was mailed. A reset from before this was kept has run out.</summary>
    public DateTimeOffset? ResetPasswordSentAt { get; set; }

    /// <summary>A digest of the token that a Facebook account signs in with.</summary>
    public string? TokenDigest { get; set; }

    public string Email { get; set; } = "";

    /// <summary>"f" or "m".</summary>
    public string Gender { get; set; } = "m";

    public string Photo { get; set; } = "";

    public int Privilege { get; set; }

    public Silence Silence { get; set; }

    public int Chips { get; set; }

    /// <summary>The stake in the game being played. It is kept so that a server that stops mid-game can give it back.</summary>
    public int Staked { get; set; }

    public int Gems { get; set; }

    public int GiftPoints { get; set; }

    public int PermanentGift { get; set; } = NoGift;

    public int TemporaryGift { get; set; } = NoGift;

    public DateTimeOffset VipUntil { get; set; }

    public DateTimeOffset LastLogin { get; set; }

    /// <summary>When the fortune wheel may next be spun.</summary>
    public DateTimeOffset NextSpin { get; set; }

    public bool ExtraSpinUsed { get; set; }

    public WheelState Wheel { get; set; } = new();

    public VideoState Videos { get; set; } = new();

    public bool PromotionAnswered { get; set; }

    public BanRecord Bans { get; set; } = new();

    public PlayerSettings Settings { get; set; } = new();

    public GameRecord Record { get; set; } = new();

    /// <summary>The user names of this player's friends.</summary>
    public List<string> Friends { get; set; } = [];

    /// <summary>The user names that this player has blocked.</summary>
    public List<string> Blocked { get; set; } = [];

    /// <summary>The user names of those who looked at this player's profile, the latest first.</summary>
    public List<string> Lookers { get; set; } = [];

    /// <summary>When this player last sent chips to each friend, by user name.</summary>
    public Dictionary<string, DateTimeOffset> ChipsSentAt { get; set; } = [];

    /// <summary>Until when this player owns each permanent gift, by its id.</summary>
    public Dictionary<string, DateTimeOffset> OwnedGifts { get; set; } = [];

    /// <summary>The ids of this player's payments that have been credited.</summary>
    public HashSet<string> Transactions { get; set; } = [];

    /// <summary>The latest first.</summary>
    public List<InboxMessage> Inbox { get; set; } = [];

    public bool IsMember(DateTimeOffset now) => VipUntil > now;

    /// <summary>Whether either of the two has blocked the other.</summary>
    public bool IsEstrangedFrom(Account other) => Blocked.Contains(other.UserName) || other.Blocked.Contains(UserName);

    /// <summary>Adds or takes chips, keeping the balance within what the wire can carry.</summary>
    public void AddChips(long amount) => Chips = (int)Math.Clamp(Chips + amount, 0, int.MaxValue);

    public void AddGems(long amount) => Gems = (int)Math.Clamp(Gems + amount, 0, int.MaxValue);

    internal void CollectWinnings()
    {
        AddChips(Wheel.Winnings);
        Wheel.Winnings = 0;
    }

    internal void ReturnStake()
    {
        AddChips(Staked);
        Staked = 0;
    }
}
