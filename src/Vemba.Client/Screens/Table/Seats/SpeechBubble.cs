using System.Globalization;

namespace Vemba.Client.Screens.Table.Seats;

/// <summary>Shows what a seated player says, a short piece at a time.</summary>
public sealed class SpeechBubble : Panel
{
    private const int PieceLength = 25;
    private const float PieceSeconds = 5;
    private const float TailLength = 10;

    private readonly Queue<string> _chatQueue = [];
    private Routine? _routine;

    /// <summary>
    /// Lies over the name and chips of its own seat and points at the speaker's picture, so that it covers no gift, badge, hand
    /// or figure of the table, at any seat.
    /// </summary>
    public SpeechBubble()
        : base(Theme.Popover, Insets.Symmetric(Theme.GapSmall + 2, Theme.GapSmall))
    {
        SortingOrder = Layers.SeatEffects;
        IgnoresPointer = true;
        var left = TableLayout.SeatSize.X / 2 + TableLayout.SeatPicture.Max.X + TailLength;
        this.At(Anchor.Left.WithPivot(0, 0.5f), left);
        // The whole of the name and chips is hidden, so that no half of them peeks out beside a short line.
        MinSize = new(TableLayout.SeatSize.X - left - Theme.GapSmall, TableLayout.SeatSize.Y - 2 * Theme.GapSmall);
        MaxSize = MinSize with { Y = float.PositiveInfinity };
        Text.Wrap = true;

        var tail = Art.Picture("Seat-BubbleTail");
        this.Holding(Text.Fill(), tail);
        tail.Float(Anchor.Left).Rotation = -90;
        tail.Anchor = tail.Anchor.WithPivot(0.5f, 0.5f);
    }

    public Label Text { get; } = new(Theme.Lead with { Size = 20 }, Align.Center);

    /// <summary>Counts characters as a reader does, so that no cut runs through an emoji or takes a letter's accent off.</summary>
    public static IEnumerable<string> Pieces(string message)
    {
        var text = new StringInfo(message);
        for (var start = 0; start < text.LengthInTextElements; start += PieceLength)
            yield return text.SubstringByTextElements(start, Math.Min(PieceLength, text.LengthInTextElements - start));
    }

    /// <summary>The message waits for whatever is still being said.</summary>
    public void Say(string message)
    {
        foreach (var piece in Pieces(message))
            _chatQueue.Enqueue(piece);
        if (!Active)
            _routine = StartRoutine(RunChatQueue());
    }

    /// <summary>Forgets what is still to be said, for the speaker has left the seat.</summary>
    public void Hush()
    {
        _routine?.Kill();
        _routine = null;
        _chatQueue.Clear();
        Active = false;
    }

    private IEnumerable<Wait> RunChatQueue()
    {
        while (_chatQueue.TryDequeue(out var piece))
        {
            Text.Text = piece;
            Active = true;
            yield return Wait.Seconds(PieceSeconds);
        }

        Active = false;
    }
}
