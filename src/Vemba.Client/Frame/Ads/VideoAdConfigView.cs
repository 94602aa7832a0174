namespace Vemba.Client.Frame.Ads;

/// <summary>The ad network's start-up settings. Without a game id the network is never started.</summary>
public sealed record VideoAdConfigView
{
    public bool TestMode { get; init; }
    public string AndroidGameId { get; init; } = "";
}
