namespace Vemba.Client.Look;

/// <summary>A player's picture in a brass ring, or a default one until it has loaded.</summary>
public sealed class Avatar : Node
{
    private readonly Image _picture;
    private Promise<Texture>? _awaited;

    public Avatar(float size)
    {
        var ring = MathF.Max(2, size / 28);
        Size = new(size);
        _picture = new() { CornerRadius = size / 2 - ring };
        this.Holding(new Box(Theme.Brass, size / 2).Fill(), _picture.Fill(ring));
        Show();
    }

    /// <summary>The loaded picture; null shows the default one.</summary>
    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            _awaited = null;
            Show();
        }
    }

    public Face Default
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Shows the default picture until this one arrives. It is ignored if the avatar has been given another by then.</summary>
    public void Await(Promise<Texture> picture)
    {
        Texture = null;
        _awaited = picture;
        picture.Then(texture =>
        {
            if (_awaited == picture && !IsDestroyed)
                Texture = texture;
        });
    }

    private void Show() => _picture.Sprite = Texture?.Square ?? SpriteHelper.ToSprite(Default switch
    {
        Face.Female => "Avatar-Female",
        Face.Bot => "Avatar-Bot",
        Face.Nobody => "Avatar-Empty",
        _ => "Avatar-Male",
    });
}

/// <summary>Which default picture stands for a player.</summary>
public enum Face
{
    Male,
    Female,
    Bot,
    Nobody,
}
