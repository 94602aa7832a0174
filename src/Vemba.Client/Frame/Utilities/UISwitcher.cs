namespace Vemba.Client.Frame.Utilities;

/// <summary>An on/off switch. One that is not <see cref="Interactable"/> still reports its clicks, so that a screen can say why.</summary>
public sealed class UISwitcher : Button
{
    private const string SpriteOn = "Switch-On";
    private const string SpriteOff = "Switch-Off";

    public UISwitcher()
    {
        Size = new(76, 40);
        Add(Indicator);
        UpdateGraphics();
    }

    public Action? OnClicked { get; set; }

    /// <summary>Called when a click has flipped the switch; setting <see cref="Checked"/> does not call it.</summary>
    public Action<bool>? OnChanged { get; set; }

    public new bool Interactable { get; set; } = true;

    public bool Checked
    {
        get;
        set
        {
            field = value;
            UpdateGraphics();
        }
    } = true;

    public Image Indicator { get; } = Art.Picture("Switch-Knob");

    protected override void OnClick()
    {
        OnClicked?.Invoke();
        if (!Interactable)
            return;

        Checked = !Checked;
        OnChanged?.Invoke(Checked);
    }

    public void UpdateGraphics()
    {
        Indicator.Anchor = Checked ? Anchor.Right : Anchor.Left;
        Background = SpriteHelper.ToSprite(Checked ? SpriteOn : SpriteOff);
    }
}
