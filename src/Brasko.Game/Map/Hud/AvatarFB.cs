/*
 * Keeps the pin bobbing and, 2.5 seconds after the first frame, lets it hop once for a newly
 * opened level. A saved key per level remembers that the hop was shown.
 */
namespace Brasko.Game.Map;

/// <summary>The player's pin over the next level, with the profile picture or the chef.</summary>
public sealed class AvatarFB : Component
{
    const float HopDelay = 2.5f;

    public static readonly Vector2 Perch = new(0, 70);

    public static AvatarFB? instance { get => field.IfAlive(); private set; }

    public Sprite avaNone { get; } = Assets.Sprite("map/PinChef");
    public Image avatar { get; } = new Image().Fitted(54).At(0, 11);

    public void RunAvatar()
    {
        int level = GameConstan.GetLevelOpen();
        string key = "Level Run Avatar" + level;
        if (Prefs.HasKey(key)) return;
        Node.MoveYTo(Perch.Y + 30, 0.3f).Then().MoveTo(Perch, 0.7f).Eased(Ease.OutBounce);
        // Saved as soon as the hop starts, so leaving the map halfway does not bring it back.
        Prefs.SetInt(key, level);
    }

    /// <summary>
    /// The bob runs on the image, between y 6 and 16, and the hop on the node, so the two do not
    /// compete for one position.
    /// </summary>
    protected override void Build() =>
        Node.IgnoringTaps().Add(new Image("map/Pin").At(0, 6).Holding(avatar, new Image("map/PinRim")))
            .MoveYTo(16, 0.7f).Eased(Ease.InOutSine).Yoyo();

    protected override void OnEnable() => (instance, avatar.Sprite) = (this, GameSetting.AvataMe ?? avaNone);
    protected override void OnFirstFrame() => After(HopDelay, RunAvatar);
}
