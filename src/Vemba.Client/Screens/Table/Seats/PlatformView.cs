namespace Vemba.Client.Screens.Table.Seats;

/// <summary>The mark of the kind of device that another player is on.</summary>
public sealed class PlatformView : Image
{
    public PlatformView() => this.Sized(22).Hidden();

    public void SetPlatform(string platform)
    {
        Sprite = SpriteHelper.ToSprite(platform switch
        {
            "android" => "Platform-Android",
            "ios" => "Platform-IOS",
            _ => null,
        });
        Active = Sprite is not null;
    }
}
