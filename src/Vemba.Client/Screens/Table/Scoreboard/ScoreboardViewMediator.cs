/*
 * Fills the scoreboard from the score model and the current game when it registers; nothing here
 * listens for later changes. Without scores it hides the view and closes it after a short delay.
 * Otherwise ShowPlayer sets up each header and ShowScores adds the hands and totals, both counting
 * slots from 1, with slots 1 and 3 against 2 and 4.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Pictures;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Client.Screens.Table.Seats;

namespace Vemba.Client.Screens.Table.Scoreboard;

/// <summary>Reads the scores once, as the scoreboard opens.</summary>
public sealed class ScoreboardViewMediator : ScreenMediator<ScoreboardView>
{
    private const float EmptySeconds = 1;

    public required IScoreboardModel ScoreboardModel { get; init; }
    public required IRoomService RoomService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IProfilePictureService ProfilePictureService { get; init; }

    protected override void OnRegister()
    {
        if (!ScoreboardModel.IsAvailable())
        {
            View.Active = false;
            View.After(EmptySeconds, OnCloseButtonClicked);
            return;
        }

        View.CloseButton.Clicked += OnCloseButtonClicked;
        foreach (var (index, header) in View.UserContainer.Index())
            ShowPlayer(header, slot: index + 1);
        ShowScores(ScoreboardModel.Get());
    }

    /// <summary>Partners score alike, so either seat speaks for both.</summary>
    private static int ScoreOf(IReadOnlyDictionary<int, int> hand, int slot) =>
        hand.GetValueOrDefault(slot, hand.GetValueOrDefault(slot + 2));

    /// <summary>
    /// The header is hidden when there is no game, the table has fewer seats or the seat is empty:
    /// with MaxUsers at 2, slots 3 and 4 go.
    /// </summary>
    private void ShowPlayer(ScoreboardHeader header, int slot)
    {
        if (RoomService.CurrentGame is not { } table || slot > table.MaxUsers || GameRoomHelper.Seat(table, slot) is null)
        {
            header.Active = false;
            return;
        }

        var occupant = GameRoomHelper.BotSeats(table).Contains(slot)
            ? new(User: null, IsBot: true)
            : Occupant.Of(table, slot, SmartFoxService.Client);
        header.UsernameText.Text = occupant.IsBot ? _("Bot") : UserHelper.ScreenName(occupant.User) ?? "";
        header.UserImage.Default = occupant.Face;
        // A bot has no Person, and neither has a seat whose user the client does not find; such
        // headers keep the default face and cannot be clicked.
        if (occupant.Person is not { } person)
            return;

        ProfilePictureService.Show(header.UserImage, person, thumb: false);
        header.Interactable = true;
        OnClick(header, () => OnUserClicked(person));
    }

    private void ShowScores(IReadOnlyDictionary<int, int>[] hands)
    {
        // A hand that lacks slot 1 takes the score of slot 3, and one that lacks both counts as 0:
        // { 3: 40 } shows 40 for the first team.
        foreach (var (index, hand) in hands.Index())
            View.AddHand(_("{0}. El", index + 1), ScoreOf(hand, 1), ScoreOf(hand, 2));
        // Summed as long, because Sum over int throws when the total overflows.
        View.TotalScoreTeam1.Text = CasualNumberHelper.ToPlain(hands.Sum(hand => (long)ScoreOf(hand, 1)));
        View.TotalScoreTeam2.Text = CasualNumberHelper.ToPlain(hands.Sum(hand => (long)ScoreOf(hand, 2)));
        View.ScoreScroller.ScrollToEnd();
    }

    private void OnUserClicked(ServerUser user) => ViewManagerService.OpenProfile(user);

    private void OnCloseButtonClicked()
    {
        Close();
        PlayClick();
    }
}
