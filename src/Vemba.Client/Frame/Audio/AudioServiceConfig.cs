namespace Vemba.Client.Frame.Audio;

/// <summary>One audio model for both contexts, and the commands that play through it.</summary>
public static class AudioServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Share<PlayAudioSignal>();
        injectionBinder.Share<PlayAudioIdSignal>();
        injectionBinder.Share<IAudioModel, AudioModel>();
        commandBinder.Bind<PlayAudioSignal>().To<PlayAudioCommand>();
        commandBinder.Bind<PlayAudioIdSignal>().To<PlayAudioIdCommand>();
    }
}
