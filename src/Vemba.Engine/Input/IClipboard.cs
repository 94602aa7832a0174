namespace Vemba.Engine.Input;

/// <summary>The host's clipboard, as far as it holds text.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
