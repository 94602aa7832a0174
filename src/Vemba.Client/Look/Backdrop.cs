namespace Vemba.Client.Look;

/// <summary>Dims everything behind it and keeps the pointer from it.</summary>
public class Backdrop : Box
{
    public Backdrop()
        : base(Theme.Scrim)
    {
        Anchor = Anchor.Fill;
        BlocksPointer = true;
        SortingOrder = Layers.Dialog;
    }
}
