/*
 * Reads a push's outcome; absent flags are false and an absent sync time is empty.
 */
namespace Brasko.Game.Online;

public sealed class APIPushDataResult : APIGetDataResult
{
    public string LastTimeSync => Text("last_time_sync") ?? "";
    public bool NeedRelogin => Flag("need_relogin");
    public bool ShowChoicePopup => Flag("show_choice_popup");
}
