namespace Vemba.Client.Look;

/// <summary>The lines of a chat on a light panel. It stays at the newest one, also when it is resized or shown again.</summary>
public sealed class ChatLog : Panel
{
    public const int UsualCapacity = 50;

    private static readonly TextStyle LineStyle = Theme.Body with { Size = 20 };

    private readonly int _capacity;
    private readonly Tail _scroller = new();

    /// <param name="capacity">How many lines are kept; the oldest make way.</param>
    public ChatLog(int capacity = UsualCapacity)
        : base(Theme.Slip, new(Theme.GapMedium, Theme.GapSmall, Theme.GapSmall, Theme.GapSmall))
    {
        _capacity = capacity;
        Add(_scroller.Fill());
    }

    public ScrollView Scroller => _scroller;

    /// <summary>The markup of the lines, oldest first.</summary>
    public IEnumerable<string> Lines => _scroller.Content.OfType<Label>().Select(line => line.Text);

    /// <param name="markup">Made by <see cref="ChatLine"/>.</param>
    public void AddLine(string markup)
    {
        var content = _scroller.Content;
        content.Add(new Label(LineStyle) { Text = markup, Rich = true, Wrap = true });
        while (content.Children.Count > _capacity)
            content.Children[0].Destroy();
        SendScrollBottom();
    }

    public void Clear() => _scroller.Content.DestroyChildren();

    public void SendScrollBottom() => _scroller.Follow();

    protected override void OnEnable() => SendScrollBottom();

    /// <summary>Goes to its end as part of the layout, when the lines have their heights.</summary>
    private sealed class Tail() : ScrollView(new Column(Theme.GapTiny), Lists.Thumb)
    {
        private bool _isAsked;
        private float _lastRange;

        public void Follow()
        {
            _isAsked = true;
            InvalidateLayout();
        }

        protected override void ArrangeChildren()
        {
            var follows = _isAsked || Offset >= _lastRange - 1;
            base.ArrangeChildren();
            _isAsked = false;
            _lastRange = Range;
            if (follows)
                ScrollToEnd();
        }
    }
}
