namespace Vemba.Client.Control.Pictures;

/// <summary>One cache of pictures for both contexts.</summary>
public static class ProfilePictureConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Share<IProfilePictureService, ProfilePictureService>();
}
