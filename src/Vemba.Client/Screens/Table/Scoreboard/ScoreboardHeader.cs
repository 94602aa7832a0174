/*
 * Stacks a player's picture over a name in a button that the scoreboard's mediator fills in.
 */
namespace Vemba.Client.Screens.Table.Scoreboard;

/// <summary>A player at the head of the scoreboard.</summary>
public sealed class ScoreboardHeader : Button
{
    public ScoreboardHeader()
    {
        Padding = Theme.GapSmall;
        HoverBackground = Theme.Slip;
        ShowsState = false;
        // Stays off until the mediator has a person whose profile a click can open.
        Interactable = false;
        Add(new Column(Theme.GapTiny) { UserImage, UsernameText.Tall(24) }.Fill());
    }

    public Avatar UserImage { get; } = new(64) { Default = Face.Nobody };
    public Label UsernameText { get; } = new(Theme.Note.Colored(Theme.Ink), Align.Center) { Overflow = Overflow.Ellipsis };
}
