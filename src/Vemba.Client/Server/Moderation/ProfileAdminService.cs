/*
 * Turns each moderation action on a single user into one extension request and waits for no
 * answer. Most requests carry the user name as text, but muting needs it as a number and is only
 * logged when that fails.
 */
using System.Globalization;
using static Vemba.Client.Server.Extension.SmartFoxExtensionCommands;

namespace Vemba.Client.Server.Moderation;

/// <inheritdoc cref="IProfileAdminService"/>
public sealed class ProfileAdminService : IProfileAdminService
{
    private const int AddressBan = 0;
    private const int AccountBan = 1;

    public required ISmartFoxService SmartFoxService { get; init; }
    public required ILogger Logger { get; init; }

    public void Mute(ServerUser user, MuteType type)
    {
        // NumberStyles.None accepts digits alone: "123" passes, while "-5", " 5", an empty name or
        // a number above 2147483647 ends in the warning.
        if (int.TryParse(user.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            SmartFoxService.SendExtension(UserSilence, new() { { "userId", id }, { "type", (int)type } });
        else
            Logger.LogWarning("{User} cannot be silenced: the user name is not a number.", user.Name);
    }

    public void Kick(ServerUser user) => SmartFoxService.SendExtension(KickUserFromSystem, new() { { "kickedId", user.Name } });

    /// <summary>
    /// The name is sent in either mode. A one-day account ban of "123" sends banId "123", banMode 1
    /// and duration 1440.
    /// </summary>
    public void Ban(string name, int duration, string reason, bool ip = false) => SmartFoxService.SendExtension(
        BanUserFromSystem,
        new() { { "banId", name }, { "banMode", ip ? AddressBan : AccountBan }, { "duration", duration }, { "reason", reason } });

    public void AddChip(ServerUser user) => SmartFoxService.SendExtension(SendGiftToUser, new() { { "userId", user.Name } });

    public void SetChip(ServerUser user) => SmartFoxService.SendExtension(SetUserPoint, new() { { "userId", user.Name } });
}
