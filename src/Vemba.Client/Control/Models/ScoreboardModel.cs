/*
 * Holds the scores as one array, which Set replaces whole and Get copies, so a reader cannot swap
 * entries in the stored one.
 */
namespace Vemba.Client.Control.Models;

/// <inheritdoc/>
public sealed class ScoreboardModel : IScoreboardModel
{
    private IReadOnlyDictionary<int, int>[] _scoreboard = [];

    public required ScoreboardUpdatedSignal ScoreboardUpdated { get; init; }

    public bool IsAvailable() => GetPlayedTurnCount() > 0;

    public IReadOnlyDictionary<int, int>[] Get() => [.. _scoreboard];

    public void Set(IEnumerable<IReadOnlyDictionary<int, int>> data)
    {
        // Stored before the dispatch, so listeners that query the model see the new scores.
        _scoreboard = [.. data];
        ScoreboardUpdated.Dispatch(Get());
    }

    public int GetPlayedTurnCount() => _scoreboard.Length;
}
