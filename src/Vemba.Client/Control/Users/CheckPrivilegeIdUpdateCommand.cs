/*
 * Handles the server's notice of a user's new privilege level: it finds the user, writes the
 * level, then dispatches the update signal. The list of changed variables is empty because a
 * privilege level is not a user variable.
 */
namespace Vemba.Client.Control.Users;

/// <summary>Takes over a user's new rank, and has the screens that show that user refresh.</summary>
public sealed class CheckPrivilegeIdUpdateCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.SetUserPrivilegeLevel)
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required SmartFoxUserVariablesUpdateSignal UserVariablesUpdate { get; init; }

    protected override void Handle(ServerObject data)
    {
        if (data.GetUtfString("userId") is not { } name)
        {
            RunOn();
            return;
        }

        // The userId field is matched against user names.
        if (SmartFoxService.Client.GetUserByName(name) is not { } user)
            return;

        user.PrivilegeId = data.GetInt("privilegeId");
        UserVariablesUpdate.Dispatch(user, [], new UserVariablesUpdateEvent(user, []));
    }
}
