/*
 * Holds the command names shared by the code that sends a request and the code that handles its
 * response, as GetScoreboard is on both ways of the scoreboard lookup. The strings are part of the
 * protocol, so they must stay as the server spells them.
 */
namespace Vemba.Client.CardGame.Protocol;

/// <summary>The names of the card game's requests and responses.</summary>
public static class VembaExtensionCommands
{
    public const string GetScoreboard = "$GST";
    public const string SetFirstCards = "$SFC";
    public const string GuessReceiveCard = "$GRC";
    public const string ChooseKoz = "$CK";
    public const string SetKoz = "$SK";
    public const string OpenedPlayer = "$OP";
    public const string SetNextPlayer = "$SNP";
    public const string PlayedCard = "$PC";
    public const string MiddleCardsWinner = "$MCW";
    public const string SetHalfGame = "$SHG";
    public const string SetChooserPlayer = "$SCP";
}
