namespace Vemba.Client.Server.Connection;

/// <summary>Shows nothing: it gives the connection a place in the frame loop.</summary>
public sealed class SmartFoxView : View
{
    protected override Node Build() => new Panel();
}
