namespace Vemba.Client.CardGame.Protocol;

/// <summary>A link of the card game's response chain. Away from a table it lets its own response pass as well.</summary>
public abstract class GameResponseCommand(string name, bool stopsChain = true) : ExtensionResponseCommand(name, stopsChain)
{
    public required IRoomService RoomService { get; init; }
    public required ILogger Log { get; init; }

    /// <summary>Reads the response, and returns what to do about it if all its values turn out to be in range.</summary>
    protected abstract Action Read(MessageReader message);

    protected sealed override void Handle(ServerObject data)
    {
        if (RoomService.CurrentGame is null)
        {
            RunOn();
            return;
        }

        var message = new MessageReader(data);
        var announce = Read(message);
        if (message.IsValid)
            announce();
        else
            Log.LogWarning("{Command} skipped a response that is out of range: {Data}", GetType().Name, data);
    }
}
