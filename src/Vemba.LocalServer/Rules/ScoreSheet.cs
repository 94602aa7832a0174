namespace Vemba.LocalServer.Rules;

/// <summary>What one hand scored for each side.</summary>
internal readonly record struct HandScore(int Odd, int Even)
{
    public int Of(Side side) => side == Side.Odd ? Odd : Even;
}

/// <summary>How a game ended: who won, with what total, and whether by making "ÇİZ".</summary>
internal sealed record GameResult(Side Winners, int Total, bool BreaksPot);

/// <summary>The scores of one game, hand by hand, and its result once it has one.</summary>
/// <param name="hands">How many hands are played; more follow while the sides are tied.</param>
/// <param name="sideCount">The holder's side fails when it takes this many tricks over its bid; 0 sets no such limit.</param>
internal sealed class ScoreSheet(int hands, int sideCount)
{
    private const int TricksDefendersNeed = 2;

    private readonly List<HandScore> _rows = [];

    public IReadOnlyList<HandScore> Rows => _rows;

    public GameResult? Result { get; private set; }

    public void Record(Contract contract, int holdersTricks)
    {
        var surplus = holdersTricks - contract.Tricks;
        var made = surplus >= 0 && (sideCount == 0 || surplus < sideCount);
        var defendersTricks = Hand.Tricks - holdersTricks;
        var holders = made ? holdersTricks : -contract.Tricks;
        var defenders = defendersTricks >= TricksDefendersNeed ? defendersTricks : -contract.Tricks;

        var side = contract.Holder.Side;
        _rows.Add(side == Side.Odd ? new HandScore(holders, defenders) : new HandScore(defenders, holders));

        if (made && contract.Tricks == Bid.Slam)
        {
            Result = new GameResult(side, Total(side), BreaksPot: true);
        }
        else if (_rows.Count >= hands && Total(Side.Odd) != Total(Side.Even))
        {
            var leaders = Enum.GetValues<Side>().MaxBy(Total);
            Result = new GameResult(leaders, Total(leaders), BreaksPot: false);
        }
    }

    private int Total(Side side) => _rows.Sum(row => row.Of(side));
}
