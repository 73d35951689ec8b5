/*
 * Passes sign-in, profile and picture requests to Outside.SocialNetwork. Sign-in hands its result
 * to the caller as it comes, whereas the static Get calls back only on success, so its callers
 * hear nothing of a failure. The picture load skips that helper and answers in both cases.
 */
namespace Brasko.Game.Online;

public sealed class FacebookController
{
    public const string PROFILE_PICTURE_NAME = "userpic.jpg";

    static readonly string[] readPermission = ["public_profile"];

    public void Init() => EventAnalyticsManager.ReportActivation();

    public void OnSignIn(Action<SocialResult> callBack) => Outside.SocialNetwork.LogIn(readPermission, callBack);

    public void OnSignOut() => Outside.SocialNetwork.LogOut();

    public void OnGetFBInfo(Action<SocialResult> callBack) => Get("me?fields=id,name,picture", callBack);

    /// <summary>Gives null when there is no picture.</summary>
    public void LoadFacebookProfilePicture(bool needToSave, Action<Sprite?> returnSprite) => Outside.SocialNetwork.Get(
        PicturePath(DataLoginUtils.FacebookId, 256), result => returnSprite(LoadOrSavePicture(result.Picture, needToSave)));

    public static Sprite? LoadOrSavePicture(byte[]? encoded, bool needToSave)
    {
        var picture = Pictures.Decode(encoded);
        // The file is written only if the picture could be decoded and encoded again, so a failed
        // download leaves the saved one as it was.
        if (needToSave && picture?.Encode(PictureFormat.Jpeg) is { } jpeg) DataFiles.Write(PROFILE_PICTURE_NAME, jpeg);
        return picture;
    }

    /// <summary>
    /// The id is escaped because it becomes a path segment: id 42 with side 256 gives
    /// /42/picture?type=square&amp;height=256&amp;width=256.
    /// </summary>
    public static string PicturePath(string userId, int side) =>
        $"/{Uri.EscapeDataString(userId)}/picture?type=square&height={side}&width={side}";

    /// <summary>A graph request whose failure is only logged.</summary>
    public static void Get(string graphPath, Action<SocialResult> onSuccess) => Outside.SocialNetwork.Get(graphPath, result =>
    {
        if (result.Succeeded) onSuccess(result);
        else Log.Warning($"{graphPath}: {result}");
    });
}
