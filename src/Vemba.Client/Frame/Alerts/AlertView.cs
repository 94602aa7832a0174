namespace Vemba.Client.Frame.Alerts;

/// <summary>A message with its buttons, above everything else.</summary>
public sealed class AlertView : View, IKeyedScreen
{
    private const float TallestText = 440;
    private const float StripWidth = 800;

    private readonly List<(AlertButtonColor Color, TextButton Button)> _answers = [];

    public AlertVO? VO { get; set; }
    public Label Text { get; } = new(Theme.Lead, Align.Center) { Rich = true, Wrap = true };
    public Row ButtonContainer { get; } = Buttons.Bar().Hidden();

    /// <summary>The red answer: no, or close.</summary>
    public Button? DismissButton => _answers.Find(answer => answer.Color == AlertButtonColor.Red).Button;

    /// <summary>The green answer, or the only one there is.</summary>
    public Button? DefaultButton =>
        _answers.Find(answer => answer.Color == AlertButtonColor.Green).Button ?? (_answers is [var only] ? only.Button : null);

    public TextButton AddButton(AlertButtonColor color, string text)
    {
        var button = color == AlertButtonColor.Green ? Buttons.Positive() : Buttons.Negative();
        button.Text = text;
        ButtonContainer.Active = true;
        ButtonContainer.Add(button);
        _answers.Add((color, button));
        return button;
    }

    /// <summary>Fades the alert in or out. Only the first fade-out counts, so it is answered once.</summary>
    public void Animate(bool show, Action? callback = null)
    {
        if (show)
            this.FadeIn().Then(() => callback?.Invoke());
        else
            this.FadeOut(() => callback?.Invoke());
    }

    /// <summary>Takes the text and the buttons out of the dialog, onto a strip without a backdrop.</summary>
    public void MakeModeless()
    {
        var dialog = Children[0];
        Add(new Row(Theme.Gap) { Text.Growing(), ButtonContainer }
            .On(Theme.Popover, Insets.Symmetric(Theme.GapLarge, Theme.Gap))
            .Wide(StripWidth)
            .OnTier(Layers.ScreenTier)
            .OnLayer(Layers.ModelessAlert)
            .With(strip => strip.BlocksPointer = true));
        dialog.Destroy();
    }

    protected override Node Build() => new Dialog(width: 620)
    {
        Art.Ornament(),
        Lists.Scrolling(Text).With(text => (text.MinSize, text.MaxSize) = (new(0, 72), new(float.PositiveInfinity, TallestText))),
        ButtonContainer,
    };
}
