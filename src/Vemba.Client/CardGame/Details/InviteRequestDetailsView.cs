using Vemba.Client.CardGame.Settings;

namespace Vemba.Client.CardGame.Details;

/// <summary>The stake and rules of the table that the player is invited to.</summary>
public sealed class InviteRequestDetailsView : DockedView
{
    public ServerRoom? Room { get; set; }
    public TableFacts Facts { get; } = new();

    protected override Node Build() => Facts.Fill();
}
