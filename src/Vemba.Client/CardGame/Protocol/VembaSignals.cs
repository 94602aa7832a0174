namespace Vemba.Client.CardGame.Protocol;

/// <summary>A new hand: the seat that bids first, and the viewer's cards.</summary>
public sealed class VembaSetFirstCardsSignal : Signal<int, int[]>;

/// <summary>A bid or a pass.</summary>
public sealed class VembaGuessTakeCountSignal : Signal<GuessTakeCountVO>;

/// <summary>The seat whose turn it is to bid.</summary>
public sealed class VembaSetChooserPlayerSignal : Signal<int>;

/// <summary>The viewer has won the bidding and must name the trump.</summary>
public sealed class VembaChooseKozSignal : Signal;

/// <summary>The contract that the bidding has ended in.</summary>
public sealed class VembaSetKozSignal : Signal<SetKozVO>;

/// <summary>The seat whose hand is laid open, and that hand.</summary>
public sealed class VembaOpenedPlayerCardsSignal : Signal<int, int[]>;

/// <summary>The seat to play next; 0 for none.</summary>
public sealed class VembaSetNextPlayerSignal : Signal<int>;

/// <summary>A card of any seat, the echo of the viewer's own included.</summary>
public sealed class VembaCardPlayedSignal : Signal<CardPlayedVO>;

/// <summary>The seat that has won the trick.</summary>
public sealed class VembaTurnCompletedSignal : Signal<int>;

/// <summary>The running hand, from which the table is drawn anew.</summary>
public sealed class VembaGameDetailsSignal : Signal<GameDetailsVO>;
