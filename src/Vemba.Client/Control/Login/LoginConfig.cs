namespace Vemba.Client.Control.Login;

public static class LoginConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<LoginStartSignal>().ToSingleton();
        commandBinder.Bind<LoginResultSignal>();
        commandBinder.Bind<FacebookLoginSignal>();
        commandBinder.Bind<KelvarinLoginSignal>();
        commandBinder.Bind<GuestLoginSignal>();
        commandBinder.Bind<SaveLoginCredentialsSignal>().InSequence();
        injectionBinder.Bind<StoredLogins>().ToSingleton();
        injectionBinder.Share<ILoginService, LoginService>();
    }
}
