using SkiaSharp;

namespace Vemba.Desktop.Windowing;

/// <summary>Keeps a canvas from frame to frame and puts it on the screen.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <inheritdoc cref="IWindow.Present"/>
    void Present(SKSizeI size, Func<SKCanvas, SKRectI> draw);
}
