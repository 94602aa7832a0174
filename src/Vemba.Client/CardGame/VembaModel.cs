using Vemba.Client.CardGame.Protocol;

namespace Vemba.Client.CardGame;

/// <summary>What the card game keeps while it has no table on screen.</summary>
public interface IVembaModel
{
    /// <summary>The latest state of the running hand, for a table that is built after it arrived.</summary>
    GameDetailsVO? GameDetails { get; set; }
}

/// <inheritdoc cref="IVembaModel"/>
public sealed class VembaModel : IVembaModel
{
    public GameDetailsVO? GameDetails { get; set; }
}
