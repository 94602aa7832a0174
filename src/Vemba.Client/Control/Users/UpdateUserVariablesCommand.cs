namespace Vemba.Client.Control.Users;

/// <summary>Takes over the own chips that the server pushes, and has the screens refresh as for any change of a variable.</summary>
public sealed class UpdateUserVariablesCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.UserVariableUpdate)
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required SmartFoxUserVariablesUpdateSignal UserVariablesUpdate { get; init; }

    protected override void Handle(ServerObject data)
    {
        if (SmartFoxService.Me is not { } me)
            return;

        string[] changed = [];
        if (data[UserVariables.Points].Int is { } points)
        {
            me.Variables.Set(UserVariables.Points, points);
            changed = [UserVariables.Points];
        }

        UserVariablesUpdate.Dispatch(me, changed, new UserVariablesUpdateEvent(me, changed));
    }
}
