using Vemba.Client.Control.Models;

// The seam between the table shell and the card game, which run in different contexts and know nothing else of each other.
namespace Vemba.Client.Control.Signals;

/// <summary>Opens the create-table form for the salon of that name.</summary>
public sealed class RequestCreateGameSignal : Signal<string>;

/// <summary>Closes the create-table form.</summary>
public sealed class DestroyCreateGameSignal : Signal;

/// <summary>The form was accepted: the salon's name and the table's settings.</summary>
public sealed class CreateGameSignal : Signal<string, ServerObject>;

/// <summary>The table shell has opened.</summary>
public sealed class InitGameSignal : Signal;

/// <summary>The table shell is closing.</summary>
public sealed class DestroyGameSignal : Signal;

/// <summary>Asks the card game to show the table's settings.</summary>
public sealed class ShowGameSettingsViewSignal : Signal;

/// <summary>Closes the table's settings.</summary>
public sealed class DestroyGameSettingsViewSignal : Signal;

/// <summary>Asks the card game to fetch the scores. It answers with one of the next two signals.</summary>
public sealed class ScoreboardPrepareSignal : Signal;

/// <summary>The scoreboard model holds fresh scores.</summary>
public sealed class ScoreboardReadySignal : Signal;

/// <summary>There are no scores to show.</summary>
public sealed class ScoreboardFailedSignal : Signal;

/// <summary>Asks the card game to show the inviting table's settings inside the container.</summary>
public sealed class PutInviteRequestDetailsSignal : Signal<Node, ServerRoom>;

/// <summary>Asks the card game to show the game's result inside the container.</summary>
public sealed class PutGameFinishedDetailsSignal : Signal<Node, ServerObject>;

/// <summary>The server has announced a game.</summary>
public sealed class GameStartingSignal : Signal;

/// <summary>Cards have been dealt.</summary>
public sealed class GameStartedSignal : Signal;

/// <summary>A break begins (true) or ends (false).</summary>
public sealed class PauseGameSignal : Signal<bool>;

/// <summary>The server's result, with the pot added as "canak".</summary>
public sealed class GameFinishedSignal : Signal<ServerObject>;

/// <summary>The player has dismissed the result and stays at the table.</summary>
public sealed class GameIdleSignal : Signal;

/// <summary>The seat whose turn it is, -1 for none, and where it is drawn.</summary>
public sealed class IngameActiveSlotChangedSignal : Signal<int, IngamePlayerPosition>;

/// <summary>The own turn has run out: the card game moves for the player.</summary>
public sealed class IngameAutoPlaySignal : Signal;

/// <summary>Resets the count of turns that ran out in a row.</summary>
public sealed class IngameCleanAutoPlayCountSignal : Signal;
