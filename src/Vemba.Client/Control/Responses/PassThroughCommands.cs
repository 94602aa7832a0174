using Vemba.Client.Control.Push;
using Vemba.Client.Control.Signals;

// The members of the response chain that only hand a response on.
namespace Vemba.Client.Control.Responses;

public sealed class MobileProductListCommand() : RelayCommand<MobileProductListSignal>(SmartFoxExtensionCommands.MobileProductList);

public sealed class GetMessageCommand() : RelayCommand<GetMessageSignal>(SmartFoxExtensionCommands.GetMessage);

public sealed class SendGiftUserToUserCommand() : RelayCommand<SendGiftUserToUserSignal>(SmartFoxExtensionCommands.SendGiftUserToUser);

public sealed class WhoLookCommand() : RelayCommand<WhoLookSignal>(SmartFoxExtensionCommands.WhoLook);

public sealed class LevelChangedCommand() : RelayCommand<LevelChangedSignal>(SmartFoxExtensionCommands.LevelChanged);

/// <summary>Dispatches the response, unchanged, as a signal of its own.</summary>
public abstract class RelayCommand<TSignal>(string command) : ExtensionResponseCommand(command, stopsChain: false)
    where TSignal : Signal<ServerObject>
{
    public required TSignal Signal { get; init; }

    protected override void Handle(ServerObject data) => Signal.Dispatch(data);
}

public sealed class CaptchaCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.Captcha)
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required CaptchaSignal Captcha { get; init; }

    protected override void Handle(ServerObject data)
    {
        if (SmartFoxService.Me is not null && data.GetByteArray("res") is { } picture)
            Captcha.Dispatch(picture);
    }
}

public sealed class FirebaseTopicCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.FirebaseTopic, stopsChain: false)
{
    public required FirebaseManager FirebaseManager { get; init; }

    protected override void Handle(ServerObject data) => FirebaseManager.Subscribe(data);
}

public sealed class WatchVideoCompletedCommand()
    : ExtensionResponseCommand(SmartFoxExtensionCommands.WatchVideoCompleted, stopsChain: false)
{
    public required WatchVieoCompletedSignal WatchVieoCompleted { get; init; }

    protected override void Handle(ServerObject data) => WatchVieoCompleted.Dispatch();
}

public sealed class CheckRoomSubscribeFailedCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.RoomSubscribeFailed)
{
    public required RoomSubscribeFailedSignal RoomSubscribeFailed { get; init; }

    protected override void Handle(ServerObject data) => RoomSubscribeFailed.Dispatch();
}
