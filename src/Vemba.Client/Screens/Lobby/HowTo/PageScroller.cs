using Vemba.Engine.Input;

namespace Vemba.Client.Screens.Lobby.HowTo;

/// <summary>A row of pages that always comes to rest on one of them.</summary>
public sealed class PageScroller : ScrollView
{
    public const float PageWidth = 677;

    private const float SnapSeconds = 0.5f;

    private readonly WheelStepper _wheel = new();

    public PageScroller()
        : base(new Row(align: Align.Start), Color.Clear, horizontal: true)
    {
        Width = PageWidth;
        DragEnded += () => TurnTo(NearestPage);
        Scrolled += () =>
        {
            if (!this.IsAnimating)
                Page = NearestPage;
        };
    }

    public event Action<int>? PageChanged;

    /// <summary>The page that is shown, or that the row is on its way to.</summary>
    public int Page
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PageChanged?.Invoke(value);
        }
    }

    private int NearestPage => (int)MathF.Round(Offset / PageWidth);

    public void TurnTo(int page)
    {
        var target = Math.Clamp(page, 0, Content.Children.Count - 1);
        GlideTo(target * PageWidth, SnapSeconds);
        Page = target;
    }

    public override bool OnWheel(Vector2 notches)
    {
        var step = _wheel.Step(notches);
        if (step != 0)
            TurnTo(Page + step);
        return true;
    }
}
