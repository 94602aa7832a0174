namespace Vemba.Client.Server.Rewards;

/// <summary>The server's side of watching a video for a reward; showing the video is the ad service's work.</summary>
public interface IRewardedVideoSmartFoxService
{
    const string ChipReward = "vl";
    const string GemReward = "gem";

    /// <summary>Answers from the last reply, unless there is none or it is forced to ask. A lost connection drops the promise.</summary>
    Promise<RewardedVideoAskParameter> Ask(bool force = false);

    /// <summary>Claims the <see cref="ChipReward"/> or the <see cref="GemReward"/> of a video that was watched to its end.</summary>
    void Collect(string type);
}

/// <summary>What a video pays, and whether one may be watched. There is one offer, and every answer updates it.</summary>
public sealed class RewardedVideoAskParameter
{
    public bool CanWatch { get; set; }

    /// <summary>In chips.</summary>
    public int Reward { get; set; }

    public int GemReward { get; set; }
    public int LeftWatch { get; set; }

    /// <summary>Not 0 while the gem video is cooling down.</summary>
    public long GemTime { get; set; }

    /// <summary>Not 0 while the chip video is cooling down.</summary>
    public long WatchTime { get; set; }
}
