using Vemba.Client.Control.Push;
using Vemba.Client.Control.Signals;

// The members of the response chain that only hand a response on.
namespace Vemba.Client.Control.Responses;

/// <summary>Hands on the product list.</summary>
public sealed class MobileProductListCommand() : RelayCommand<MobileProductListSignal>(SmartFoxExtensionCommands.MobileProductList);

/// <summary>Hands on the inbox.</summary>
public sealed class GetMessageCommand() : RelayCommand<GetMessageSignal>(SmartFoxExtensionCommands.GetMessage);

/// <summary>Hands on the notice of a gift.</summary>
public sealed class SendGiftUserToUserCommand() : RelayCommand<SendGiftUserToUserSignal>(SmartFoxExtensionCommands.SendGiftUserToUser);

/// <summary>Hands on the profile's visitors.</summary>
public sealed class WhoLookCommand() : RelayCommand<WhoLookSignal>(SmartFoxExtensionCommands.WhoLook);

/// <summary>Hands on the notice of a new level.</summary>
public sealed class LevelChangedCommand() : RelayCommand<LevelChangedSignal>(SmartFoxExtensionCommands.LevelChanged);

/// <summary>Dispatches the response, unchanged, as a signal of its own.</summary>
public abstract class RelayCommand<TSignal>(string command) : ExtensionResponseCommand(command, stopsChain: false)
    where TSignal : Signal<ServerObject>
{
    public required TSignal Signal { get; init; }

    protected override void Handle(ServerObject data) => Signal.Dispatch(data);
}

/// <summary>Hands on the sign-up form's picture.</summary>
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

/// <summary>Subscribes the push topics that the server names.</summary>
public sealed class FirebaseTopicCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.FirebaseTopic, stopsChain: false)
{
    public required FirebaseManager FirebaseManager { get; init; }

    protected override void Handle(ServerObject data) => FirebaseManager.Subscribe(data);
}

/// <summary>Announces that a watched video has been paid for.</summary>
public sealed class WatchVideoCompletedCommand()
    : ExtensionResponseCommand(SmartFoxExtensionCommands.WatchVideoCompleted, stopsChain: false)
{
    public required WatchVieoCompletedSignal WatchVieoCompleted { get; init; }

    protected override void Handle(ServerObject data) => WatchVieoCompleted.Dispatch();
}

/// <summary>Announces that a salon has turned the player away.</summary>
public sealed class CheckRoomSubscribeFailedCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.RoomSubscribeFailed)
{
    public required RoomSubscribeFailedSignal RoomSubscribeFailed { get; init; }

    protected override void Handle(ServerObject data) => RoomSubscribeFailed.Dispatch();
}
