namespace Vemba.LocalServer.Accounts;

/// <summary>The rewarded videos that a player has watched since each of the two cool-downs last began.</summary>
public sealed class VideoState
{
    public int Watched { get; set; }

    public int WatchedForGems { get; set; }

    public DateTimeOffset NextVideo { get; set; }

    public DateTimeOffset NextGemVideo { get; set; }
}
