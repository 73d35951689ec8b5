/*
 * Reads the login answer's members out of jsonData at each access. A missing or unreadable number
 * gives 0, and a flag holds only for 1, so a JSON true counts as false.
 */
namespace Brasko.Game.Online;

public class APILoginResult : APIGetDataResult
{
    public int UserId => Number("user_id");
    public string FullName => Text("fullname") ?? "";
    public bool ShowChoicePopup => Flag("show_choice_popup");
    public bool NeedForcePush => Flag("need_force_push");
    public bool NeedPull => Flag("need_pull");
    public bool NeedCreateNewDevice => Flag("need_create_new_device");
    public bool IsCheckClientCloud => Flag("is_check_client_cloud_sync");
}
