namespace Vemba.Client.Server.Extension;

/// <summary>A link of a response chain: it handles the responses of one name and lets all others pass.</summary>
/// <param name="stopsChain">False lets the commands behind this one see the response too.</param>
public abstract class ExtensionResponseCommand(string name, bool stopsChain = true) : Command<string, ServerObject>
{
    private bool _stopsChain = stopsChain;

    protected abstract void Handle(ServerObject data);

    /// <summary>Lets the chain run on after this one response.</summary>
    protected void RunOn() => _stopsChain = false;

    protected sealed override void Execute(string command, ServerObject data)
    {
        if (command != name)
            return;

        Handle(data);
        if (_stopsChain)
            Stop();
    }
}
