/*
 * Loads the economy tables on its first frame; otherwise it only holds heart timer state, and its
 * methods do nothing.
 */
namespace Brasko.Game.Shop;

// TODO(hearts): a placeholder for what Core calls.
public sealed class TimerHeart : Component
{
    public static void OnAddSeconds(int seconds) { }
    /// <summary>
    /// Copied once when the type is initialised; later changes in GameConstan don't reach it.
    /// </summary>
    public static float timeCoutHeart = GameConstan.timeCoutHeart;
    protected override void OnFirstFrame() => EconomyTables.LoadAll();
    public static void OnSetSeconds(int seconds) { }
    public static TimerHeart? intance { get => field.IfAlive(); private set; }
    public static bool isCoutingTimer;
    public static float timeLeft;
    public static HEART_INFINITE heartInfinite;
    public void FixTimeLeft() { }
}
