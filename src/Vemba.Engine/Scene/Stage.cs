using SkiaSharp;
using Vemba.Engine.Audio;
using Vemba.Engine.Graphics;
using Vemba.Engine.Input;
using Vemba.Engine.Text;
using Vemba.Engine.Timing;
using Vemba.Engine.Widgets;

namespace Vemba.Engine.Scene;

/// <summary>One window's scene with its clock, input and sound. The host posts input, updates, and draws when asked to.</summary>
public sealed class Stage : IDisposable
{
    private readonly Queue<Node> _unstarted = [];
    private readonly DrawList _drawList = new();
    private readonly RasterCache _rasters;
    private readonly Painter _painter;
    private readonly BandedPainter _capturer = new();
    private bool _isStale = true;

    public Stage(TimeProvider time, Faults faults, Random random)
    {
        Faults = faults;
        Random = random;
        Clock = new(time);
        _rasters = new(Clock);
        _painter = new(_rasters, faults);
        Scheduler = new(Clock, faults);
        Input = new(this);
        Root.Wake(this);
    }

    /// <summary>The application was minimised (true) or restored (false).</summary>
    public event Action<bool>? PauseChanged;

    public event Action? Resized;

    /// <summary>Covers the window, in pixels.</summary>
    public Node Root { get; } = new() { Name = "Stage", Anchor = Anchor.BottomLeft, Size = new(1280, 800) };

    public Clock Clock { get; }
    public Scheduler Scheduler { get; }
    public InputRouter Input { get; }
    public Faults Faults { get; }
    public Random Random { get; }
    public Mixer Mixer { get; } = new();
    public FontBook Fonts { get; } = new();

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size
    {
        get => Root.Size;
        set
        {
            if (Root.Size == value)
                return;

            Root.Size = value;
            DamageAll();
            Faults.Raise(Resized);
        }
    }

    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Faults.Raise(PauseChanged, value);
        }
    }

    /// <summary>Grows whenever the scene has changed.</summary>
    public long Revision => _drawList.Revision;

    public bool NeedsDraw => _drawList.IsDamaged;

    /// <summary>Runs one frame: input, timers, tweens and routines, the start of new nodes, and layout.</summary>
    public void Update()
    {
        Clock.Tick();
        Input.Dispatch();
        Clock.CatchUp();
        Scheduler.Advance();
        StartNewNodes();
        Scheduler.EndFrame();
        if (Refresh())
        {
            Input.UpdateHover();
            Refresh();
        }

        _rasters.Sweep();
    }

    /// <summary>Starts rasterising the scene's new pictures in the background. A draw does so itself, but then has to wait.</summary>
    public void PrepareToDraw() => _painter.Prepare(_drawList.ToPrepare);

    /// <summary>Repaints what has changed on a canvas that still holds the previous frame, and returns that area.</summary>
    public SKRectI Draw(SKCanvas canvas)
    {
        _rasters.Gpu = canvas.Context as GRContext;
        PrepareToDraw();
        return _drawList.Repaint(_painter, canvas);
    }

    /// <summary>Makes the next draw a whole one, for a host whose canvas has lost its pixels.</summary>
    public void DamageAll() => _drawList.AddDamage(SKRect.Create(Size.X, Size.Y));

    /// <summary>A picture of the whole window as it is now, in memory. Call it on the thread that draws.</summary>
    public Texture Capture()
    {
        Rebuild();
        var area = SKRectI.Create((int)Size.X, (int)Size.Y);
        PrepareToDraw();

        // Where a graphics card draws, the large pictures live there, and only this thread may touch them: so the capture is painted
        // there, at once, and then read back.
        if (_rasters.Gpu is { } gpu)
        {
            using var drawn = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888));
            _painter.Paint(drawn.Canvas, area, _drawList.Items);
            using var shot = drawn.Snapshot();
            return new(shot.ToRasterImage(ensurePixelData: true));
        }

        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        _painter.Paint(_capturer.Begin(surface), area, _drawList.Items);
        _capturer.End(area);
        return new(surface.Snapshot());
    }

    /// <summary>The frontmost node that stops the pointer at that screen point.</summary>
    public Node? HitTest(Vector2 point)
    {
        Rebuild();
        return _drawList.HitTest(point with { Y = Size.Y - point.Y });
    }

    /// <summary>The frontmost screen that answers keys, unless a modal backdrop that answers none lies in front of it.</summary>
    public IKeyedScreen? KeyedScreen()
    {
        Rebuild();
        return _drawList.KeyedScreen();
    }

    /// <summary>Starts the nodes that are waiting to. Call it between events, so that what one has opened hears the next.</summary>
    public void StartNewNodes()
    {
        while (_unstarted.TryDequeue(out var node))
            node.StartSubtree();
    }

    public void Dispose()
    {
        Root.Destroy();
        _drawList.Dispose();
        _painter.Dispose();
        _capturer.Dispose();
        _rasters.Dispose();
        Fonts.Dispose();
    }

    /// <summary>Whether something in front of the node stops the pointer all over the window, as a modal backdrop does.</summary>
    internal bool IsBehindModal(Node node)
    {
        Rebuild();
        return _drawList.IsBehindModal(node);
    }

    internal void Invalidate() => _isStale = true;

    internal void StartLater(Node node) => _unstarted.Enqueue(node);

    private bool Refresh()
    {
        var changed = _isStale;
        do
        {
            StartNewNodes();
            Root.EnsureLayout();
        }
        while (_unstarted.Count > 0);

        Rebuild();
        return changed;
    }

    private void Rebuild()
    {
        if (!_isStale)
            return;

        Root.EnsureLayout();
        _isStale = false;
        _drawList.Rebuild(Root);
    }
}
