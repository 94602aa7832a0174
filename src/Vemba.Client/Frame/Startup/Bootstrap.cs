/*
 * Sets up the sprite library, the two backgrounds and SOManager, then lets the base class wake,
 * with CreateContext supplying the context. The context receives the same shared binder that
 * OnWake fills, so its commands and services can have this view and the settings injected.
 */
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.Utilities;
using Vemba.Wiring.Contexts;

namespace Vemba.Client.Frame.Startup;

/// <summary>The application's root node: prepares the process-wide state, shows the background and builds the context.</summary>
public sealed class Bootstrap(StartupSettings settings, InjectionBinder shared) : ContextView
{
    public StartupSettings Settings => settings;
    public Canvas gameCanvas { get; } = new CanvasRatioManager();
    public Image BackgroundImage { get; } = new() { Fit = ImageFit.Cover };
    public Image ShadowImage { get; } = new() { Fit = ImageFit.Stretch };
    public Action OnApplicationQuited { get; set; } = () => { };

    protected override void OnWake()
    {
        // Comes before the first sprite lookup, so that a missing background is reported to the
        // real logger and not to NullLogger.
        LibraryManager.loadAssets(shared.Get<ILogger>());
        Stage!.Fonts.InlineSprites = SpriteHelper.Inline;
        BackgroundImage.Sprite = SpriteHelper.ToSprite("Game-Background");
        ShadowImage.Sprite = SpriteHelper.ToSprite("Game-Background-Shadow");
        this.Holding(BackgroundImage.Fill(), ShadowImage.Fill(), gameCanvas);

        SOManager.gameCanvas = gameCanvas;
        // Auto ends as Unknown, not as the English that SOManager starts with.
        SOManager.DefaultLanguage = settings.LANGUAGE switch
        {
            SOManager.KelvarinLanguage.Turkish => SystemLanguage.Turkish,
            SOManager.KelvarinLanguage.English => SystemLanguage.English,
            _ => SystemLanguage.Unknown,
        };

        // InitCommand requires this view, so the binding has to be there before the context
        // starts.
        shared.BindValue(this);
        shared.BindValue(settings);
        base.OnWake();
        Add(new SoundManager());
    }

    protected override SignalContext CreateContext() => new Context(this, shared);
}
