using Vemba.Client.CardGame.Cards;
using Vemba.Client.Control.Models;
using Vemba.Testing.Fakes;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.CardGame;

/// <summary>The player on seat 1 of a full table whose server has fallen silent, so that the test speaks for it.</summary>
public abstract class ScriptedTableTest : IDisposable
{
    protected ScriptedTableTest()
    {
        Game.SitWithBots();
        Game.World.Wire.Hold("$GRC", "$CK", "$PC", "$GST");
        Game.World.Wire.AlterReplies = message => WireTap.CommandOf(message) is null ? message : null;
    }

    protected GameDriver Game { get; } = new();
    protected int ActiveSlot => Game.Get<IIngameModel>().ActiveSlot;
    protected string Trick => CardNames.Of(Game.CardTable.CenterCardContainer.Cards);

    protected IEnumerable<(int Slot, int Card)> Played =>
        Game.World.Wire.Requests("$PC").Select(play => (play.GetInt("slotId"), play.GetInt("cardNo")));

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Value(string card) => CardNames.Value(card);

    protected string Hand(int slot) => CardNames.Of(Game.HandOf(slot).Cards);

    protected CardView Card(string name) => Game.All<CardView>().Single(view => view.Card.Value == Value(name));

    protected void Say(string command, ServerObject? data = null)
    {
        Game.World.Wire.Reply(command, data);
        Game.Step();
    }

    protected void SayPlayed(int slot, string card, int next) =>
        Say("$PC", new() { { "slotId", slot }, { "cardNo", Value(card) }, { "np", next } });

    /// <summary>Puts the table in the middle of a hand with a contract of eight in spades, not yet broken.</summary>
    /// <param name="trick">The latest card first.</param>
    protected void Restore(string own, int holder = 2, string open = "D2 D3", string trick = "", int next = 1, int ours = 0, int theirs = 0)
    {
        Say("$SHG", new()
        {
            { "koz", (int)CardSuit.Spades },
            { "myc", CardNames.Values(own) },
            { "mc", CardNames.Values(trick) },
            { "np", next },
            { "hgs", holder },
            { "hgv", 8 },
            { "mwr", ours },
            { "owr", theirs },
            { "oc", CardNames.Values(open) },
        });
        if (holder == 1)
            Game.DismissAlert();
        Game.Advance(0.5f);
    }
}
