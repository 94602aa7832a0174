using System.Diagnostics.CodeAnalysis;
using Vemba.LocalServer.Bots;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rules;
using Vemba.LocalServer.Tables;

namespace Vemba.LocalServer.Games;

/// <summary>One game at a table: takes the people's moves, and makes those of the bots and the silent in time.</summary>
internal sealed class Game
{
    private readonly Table _table;
    private readonly World _world;
    private readonly Action<GameResult> _onFinished;
    private readonly Announcer _announcer;
    private readonly Alarm _nextStep;
    private readonly Alarm _breakEnd;
    private readonly Alarm _arrival;
    private readonly HashSet<User> _arriving = [];
    private readonly HashSet<User> _haveHadBreak = [];
    private User? _onBreak;

    /// <summary>When the clients will have shown all that they have been sent.</summary>
    private TimeSpan _shownBy;

    public Game(Table table, World world, Seat firstBidder, Action<GameResult> onFinished)
    {
        _table = table;
        _world = world;
        _onFinished = onFinished;
        _announcer = new Announcer(table);
        _nextStep = new Alarm(world.Scheduler);
        _breakEnd = new Alarm(world.Scheduler);
        _arrival = new Alarm(world.Scheduler);
        Scores = new ScoreSheet(table.Settings.Hands, table.Settings.SideCount);
        NextFirstBidder = firstBidder;
        Deal();
    }

    public Hand Hand { get; private set; }

    public ScoreSheet Scores { get; }

    public Seat NextFirstBidder { get; private set; }

    public bool IsPaused => _onBreak is not null;

    private User? Mover => _table.Seats[Hand.Mover];

    public bool TryBid(User user, int tricks) => user == Mover && Bid(tricks);

    public bool TryNameTrump(User user, Suit trump) => user == Mover && NameTrump(trump);

    public bool TryPlay(User user, Seat seat, Card card) => user == Mover && seat == Hand.Turn && Play(card);

    /// <summary>Shows the hand so far to someone whose screen does not match it.</summary>
    public void Restore(User user) => _announcer.State(Hand, user);

    /// <summary>Brings someone who has just come up to date: the hand at once, the rest when their table is built.</summary>
    public void Welcome(User user)
    {
        Restore(user);
        _arriving.Add(user);
        _arrival.Set(Pace.Arrival, CompleteWelcome);

        // Whatever a bot did before the newcomer's table is built would be lost on them.
        if (Mover is { IsBot: true } || Hand.Phase == HandPhase.Over)
            AwaitNextStep(Pace.Arrival);
    }

    /// <summary>Clients drop their prompts when a player leaves, so the turn is announced and timed afresh.</summary>
    public void OnSeatsChanged(User? newcomer)
    {
        if (newcomer is not null)
            Welcome(newcomer);

        if (_onBreak is null)
            Resume(newcomer);
        else if (_onBreak.Table != _table)
            EndBreak(_onBreak);
    }

    /// <summary>Each player has one break a game.</summary>
    public bool TryTakeBreak(User user)
    {
        if (IsPaused || _table.Seats.SeatOf(user) is null || !_haveHadBreak.Add(user))
            return false;

        _onBreak = user;
        _breakEnd.Set(Pace.Break, () => EndBreak(user));
        _table.Room.Users.Send(GameMessages.Break(user, isOn: true, Pace.Break));
        AwaitNextStep(TimeSpan.Zero);
        return true;
    }

    public void EndBreak(User user)
    {
        if (user != _onBreak)
            return;

        _onBreak = null;
        _breakEnd.Clear();
        _table.Room.Users.Send(GameMessages.Break(user, isOn: false, TimeSpan.Zero));
        Resume();
    }

    public void Stop()
    {
        _nextStep.Clear();
        _breakEnd.Clear();
        _arrival.Clear();
    }

    private void Resume(User? newcomer = null)
    {
        _announcer.Turn(Hand, _table.Room.Users.Where(user => user != newcomer));
        AwaitNextStep(TimeSpan.Zero);
    }

    private void CompleteWelcome()
    {
        List<User> arrived = [.. _table.Room.Users.Intersect(_arriving)];
        _arriving.Clear();
        _announcer.BiddingSoFar(Hand, arrived);
        if (_onBreak is not null)
        {
            arrived.Send(GameMessages.Break(_onBreak, isOn: true, _breakEnd.Remaining));
            _announcer.NoTurn();
        }
    }

    [MemberNotNull(nameof(Hand))]
    private void Deal()
    {
        var deck = _world.Options.StackedDeck?.Select(number => new Card(number)).ToArray() ?? Shuffled();
        Hand = new Hand(deck, NextFirstBidder, _table.Settings.TrumpMustBeBroken);
        NextFirstBidder = NextFirstBidder.Next;
        _announcer.Deal(Hand);
        AwaitNextStep(Pace.Deal);
    }

    private Card[] Shuffled()
    {
        Card[] deck = [.. Card.Deck];
        _world.Random.Shuffle(deck);
        return deck;
    }

    private bool Bid(int tricks)
    {
        if (!Hand.TryBid(tricks))
            return false;

        _announcer.LastBid(Hand);
        AwaitNextStep(TimeSpan.Zero);
        return true;
    }

    private bool NameTrump(Suit trump)
    {
        if (!Hand.TryNameTrump(trump) || Hand.Contract is not { } contract)
            return false;

        _announcer.Contract(Hand, contract);
        AwaitNextStep(Pace.Contract);
        return true;
    }

    private bool Play(Card card)
    {
        if (!Hand.TryPlay(card))
            return false;

        if (Hand is { Phase: HandPhase.Over, Contract: { } contract })
            Scores.Record(contract, Hand.TricksOf(contract.Holder.Side));
        _announcer.LastCard(Hand);
        AwaitNextStep(Hand.CurrentTrick.Count == 0 ? Pace.Trick : Pace.Card);
        return true;
    }

    /// <param name="animation">How long the clients take to show what they were just sent.</param>
    private void AwaitNextStep(TimeSpan animation)
    {
        var now = _world.Scheduler.Now;
        _shownBy = now + animation > _shownBy ? now + animation : _shownBy;
        _nextStep.Clear();

        // A break holds only the server's own steps. A move already on its way still counts: no client can take a card back.
        if (IsPaused)
            _announcer.NoTurn();
        else if (TimeForNextStep() is { } time)
            _nextStep.Set(_shownBy - now + time, Step);
    }

    private TimeSpan? TimeForNextStep() =>
        Hand.Phase == HandPhase.Over ? Pace.HandEnd
        : Mover is { IsBot: true } ? Pace.OfBot(Hand.Phase, _world.Random)
        : Pace.OfPerson(_table.Settings.TurnSeconds);

    private void Step()
    {
        var cards = Hand.CardsOf(Hand.Turn);
        switch (Hand)
        {
            case { Phase: HandPhase.Bidding }:
                Bid(Mover is { IsBot: true } ? BotBidding.ChooseBid(Hand.Turn, cards, Hand.Bids) : Rules.Bid.Pass);
                break;
            case { Phase: HandPhase.NamingTrump }:
                NameTrump(BotBidding.ChooseTrump(cards));
                break;
            case { Phase: HandPhase.Playing, Contract: { } contract }:
                Play(BotPlay.ChooseCard(new PlayerView(Hand, contract)));
                break;
            case var _ when Scores.Result is { } result:
                Stop();
                _onFinished(result);
                break;
            default:
                Deal();
                break;
        }
    }
}
