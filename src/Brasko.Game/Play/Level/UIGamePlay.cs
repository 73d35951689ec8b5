namespace Brasko.Game.Play;

/// <summary>The pictures and effects that all kitchens share.</summary>
public static class UIGamePlay
{
    public const string order_done = "play/OrderDone";
    public const string iconBoostIce = "ui/BoostStopTime", iconBoostLollipop = "ui/Lollipop";

    /// <summary>Plays a clip of the node's own, beside the shared effect channel.</summary>
    public static void PlayEffect(this AudioSource source, string clip) =>
        source.Play(Assets.Clip("sounds/" + clip), SettingSoundMusic.volumSound);
}
