namespace Vemba.Client.Control.Models;

/// <summary>The scores of the game at the current table: for each hand played, the points of each seat.</summary>
public interface IScoreboardModel
{
    bool IsAvailable();

    IReadOnlyDictionary<int, int>[] Get();

    /// <summary>Replaces the whole table.</summary>
    void Set(IEnumerable<IReadOnlyDictionary<int, int>> data);

    int GetPlayedTurnCount();
}

/// <summary>The whole table of scores, after every change.</summary>
public sealed class ScoreboardUpdatedSignal : Signal<IReadOnlyDictionary<int, int>[]>;
