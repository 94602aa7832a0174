using Vemba.Net.Protocol;

namespace Vemba.Net;

/// <summary>The reasons a <see cref="ConnectionLostEvent"/> gives.</summary>
public static class ConnectionLostReason
{
    public const string Idle = "idle", Kick = "kick", Ban = "ban";

    /// <summary>The connection was closed on purpose, usually by this client.</summary>
    public const string Manual = "manual";

    /// <summary>The connection broke, fell silent or carried nonsense.</summary>
    public const string Unknown = "unknown";

    internal static string Of(ServerValue code) => code.Integer switch
    {
        (long)DisconnectionCode.Idle => Idle,
        (long)DisconnectionCode.Kick => Kick,
        (long)DisconnectionCode.Ban => Ban,
        (long)DisconnectionCode.Manual => Manual,
        _ => Unknown,
    };
}
