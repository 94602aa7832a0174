namespace Vemba.Client.CardGame.Details;

/// <summary>A piece of the card game that stands inside one of the shell's dialogs.</summary>
public abstract class DockedView : View
{
    public Node? Container { get; set; }
}
