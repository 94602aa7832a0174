namespace Vemba.Net.Protocol;

/// <summary>What one frame carries, in either direction.</summary>
public sealed record ServerMessage(ServerController Controller, ServerAction Action, ServerObject Parameters)
{
    private const string ControllerKey = "c", ActionKey = "a";

    /// <summary>A message for the controller that handles the action.</summary>
    public ServerMessage(ServerAction action, ServerObject? parameters = null)
        : this(ControllerOf(action), action, parameters ?? [])
    {
    }

    /// <summary>False for an action under the wrong controller, which a reader ignores like any unknown action.</summary>
    public bool HasMatchingController => Controller == ControllerOf(Action);

    /// <summary>The refusal of a request, with a <see cref="ServerErrorCode"/> and the details for its text.</summary>
    public static ServerMessage Error(ServerAction action, short code, params string[] details) =>
        new(action, new ServerObject { { WireKey.ErrorCode, code }, { WireKey.ErrorDetails, details } });

    internal static ServerMessage FromPayload(ServerValue value) =>
        value.AsObject() is { } payload
        && payload[ControllerKey].Integer is >= byte.MinValue and <= byte.MaxValue and var controller
        && payload[ActionKey].Integer is >= short.MinValue and <= short.MaxValue and var action
            ? new((ServerController)controller, (ServerAction)action, payload.GetObject(WireKey.Parameters) ?? [])
            : throw new ProtocolException("The payload is not an object with a controller and an action.");

    internal ServerObject ToPayload() =>
        new() { { ControllerKey, (byte)Controller }, { ActionKey, (short)Action }, { WireKey.Parameters, Parameters } };

    private static ServerController ControllerOf(ServerAction action) =>
        action == ServerAction.Extension ? ServerController.Extension : ServerController.System;
}
