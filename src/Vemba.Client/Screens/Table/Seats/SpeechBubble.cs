using System.Globalization;
using Vemba.Client.Control.Models;

namespace Vemba.Client.Screens.Table.Seats;

/// <summary>Shows what a seated player says, a short piece at a time.</summary>
public sealed class SpeechBubble : Panel
{
    private const int PieceLength = 25;
    private const float PieceSeconds = 5;
    private const float Clearance = 12;
    private const float TailInset = 42;

    // The room between the top seat and the table's figures.
    private const float WidestAtTop = 176;

    private readonly Queue<string> _chatQueue = [];

    public SpeechBubble(IngamePlayerPosition position)
        : base(Theme.Popover, Insets.Symmetric(Theme.Gap, Theme.GapSmall + 2))
    {
        SortingOrder = Layers.SeatEffects;
        IgnoresPointer = true;
        MinSize = new(84, 0);
        var tail = Art.Picture("Seat-BubbleTail");
        this.Holding(Text.Fill(), tail);

        // Each bubble grows away from the window's edge, and away from the indices of the nearest hand.
        switch (position)
        {
            case IngamePlayerPosition.Top:
                this.At(Anchor.Left.WithPivot(1, 0.5f), -Clearance);
                MaxSize = new(WidestAtTop, float.PositiveInfinity);
                Text.Wrap = true;
                tail.Float(Anchor.Right).Rotation = 90;
                break;
            case IngamePlayerPosition.Right:
                this.At(Anchor.TopRight.WithPivot(1, 0), 0, Clearance);
                tail.Float(Anchor.BottomRight, -TailInset);
                break;
            default:
                this.At(Anchor.TopLeft.WithPivot(0, 0), 0, Clearance);
                tail.Float(Anchor.BottomLeft, TailInset);
                break;
        }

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
            StartRoutine(RunChatQueue());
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
