namespace Vemba.Client.Screens.Table.Shell;

/// <summary>The table with its seats, under the card game's own layer.</summary>
public sealed class IngameView : View
{
    public ServerRoom? Room { get; set; }

    protected override Node Build() => Art.Picture("Table-Felt");
}
