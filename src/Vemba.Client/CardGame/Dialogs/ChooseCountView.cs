/*
 * Lays out the bidding question: one button for each number of tricks, with a pass and the highest
 * bid below. The mediator takes its choices from these buttons and reads CurrentCount again when
 * it sends, so a bid that has been overtaken goes out as a pass.
 */
using Vemba.Client.CardGame.Protocol;
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.CardGame.Dialogs;

/// <summary>Asks how many tricks the player's hand will take.</summary>
public sealed class ChooseCountView : DecisionView
{
    private const float NumberHeight = 76;

    /// <summary>The highest bid so far. The numbers that do not beat it are greyed.</summary>
    public int CurrentCount
    {
        get;
        set
        {
            // With a highest bid of 8, only 9, 10 and 11 stay clickable; PassButton and AllButton
            // are not touched here.
            field = value;
            foreach (var (count, button) in NumberButtons)
                button.Interactable = count > value;
        }
    }

    public Button PassButton { get; } = Buttons.Negative(N_("PAS"));
    public Button AllButton { get; } = Buttons.Brass(N_("ÇİZ"));

    /// <summary>
    /// Runs from 6 to 11, since 12 is Bids.All and has its own button.
    /// </summary>
    public IReadOnlyDictionary<int, Button> NumberButtons { get; } =
        Enumerable.Range(Bids.Lowest, Bids.All - Bids.Lowest).ToDictionary(count => count, NumberButton);

    protected override Node Build() => Ask(N_("Eliniz Kaç Alır..."), new Column(Theme.Gap)
    {
        new Grid(NumberButtons.Count, NumberHeight, Theme.GapSmall) { NumberButtons.Values },
        new Grid(2, Theme.ControlHeight, Theme.GapSmall) { PassButton, AllButton },
    });

    private static Button NumberButton(int count) =>
        new(Theme.AccentFace) { new Label(Theme.BidText) { Text = CasualNumberHelper.ToPlain(count) } };
}
