namespace Vemba.Client.Control.Connection;

/// <summary>Does nothing: only the splash screen connects, and it handles the result itself.</summary>
public sealed class SmartFoxConnectionResultCommand : Command
{
    protected override void Execute()
    {
    }
}
