namespace Brasko.Game.Online;

/// <summary>
/// The player's portrait on the map. It rises over a level once, the first time that level is the next to play.
/// </summary>
public sealed class AvatarFB : Component
{
    public const string avaNone = "map/PinChef";

    const float Side = 54, RiseDelay = 2.5f;

    public static readonly Vector2 target = new(0, 70);

    public static AvatarFB? instance { get => field.IfAlive(); private set; }

    public Image avatar { get; } = new Image(avaNone).Fitted(Side);

    protected override void Build() => Node.IgnoringTaps()
        .Add(new Image("map/Pin").At(0, 6).Holding(avatar.At(0, 11), new Image("map/PinRim")))
        .MoveYTo(16, 0.7f).Eased(Ease.InOutSine).Yoyo();

    protected override void OnEnable()
    {
        instance = this;
        avatar.Sprite = GameSetting.AvataMe ?? (Sprite?)avaNone;
    }

    protected override void OnFirstFrame() => After(RiseDelay, RunAvatar);

    /// <summary>Makes this the player's picture, here and on later visits to the map.</summary>
    public static void ShowPicture(Sprite? picture)
    {
        GameSetting.AvataMe = picture;
        instance?.avatar.Sprite = picture ?? (Sprite?)avaNone;
    }

    public void RunAvatar()
    {
        var level = GameConstan.GetLevelOpen();
        var key = $"Level Run Avatar{level}";
        if (Prefs.HasKey(key)) return;
        this.MoveTo(target, 1);
        Prefs.SetInt(key, level);
    }
}
