namespace Brasko.Game.Online;

// Signing in to a social account, then logging in to the game server with it.
public sealed partial class APIServerHandler
{
    static readonly Dictionary<LOGIN_TYPE, Func<Action<RequestResult>, APIRequesBase>> SocialLogins = new()
    {
        [LOGIN_TYPE.FACEBOOK] = callBack => new APILoginByFacebook(callBack),
        [LOGIN_TYPE.GOOGLE] = callBack => new APILoginByGoogle(callBack),
        [LOGIN_TYPE.APPLE] = callBack => new APILoginByApple(callBack),
    };

    /// <summary>The outcome of the next social login, null for a failure. Raising it drops every subscriber.</summary>
    public static event Action<APILoginCloudResult?>? onLoginEvent;

    public static ModelReward FirstLoginReward => new() { coin = 1000, boostIce = 3 };

    /// <summary>The first login's gift, while no popup has shown it; the map then does.</summary>
    public Action? rewardLoginCallBack { get; private set; }

    public static void Reset() => onLoginEvent = null;

    public void LoginByFacebook()
    {
        if (Outside.SocialNetwork.IsLoggedIn) FetchFacebookProfile();
        else SocialManager.facebookInstance.OnSignIn(result =>
        {
            if (result.Succeeded && result["user_id"] != "" && Outside.SocialNetwork.IsLoggedIn) FetchFacebookProfile();
            else PostLoginEventNotify(null);
        });
    }

    public void LoginGoogleAccount()
    {
        var mainThread = MainThreadInvoke.Instance;
        SocialManager.googleInstance.OnSignIn(user => mainThread.Enqueue(() =>
        {
            if (user.UserId is null)
            {
                PostLoginEventNotify(null);
                return;
            }

            (DataLoginUtils.GoogleId, DataLoginUtils.GoogleAuthCode) = (user.UserId, user.AuthCode);
            FinishSignIn(LOGIN_TYPE.GOOGLE, user.DisplayName);
        }));
    }

    /// <summary>No desktop offers this sign-in. An identity of this kind that is already stored still logs in.</summary>
    public void LoginByApple() => Log.Info("LoginByApple");

    public void LoginRewardCallBack()
    {
        rewardLoginCallBack?.Invoke();
        ResetLoginRewardCallBack();
    }

    public void ResetLoginRewardCallBack() => rewardLoginCallBack = null;

    void FetchFacebookProfile()
    {
        (DataLoginUtils.FacebookId, DataLoginUtils.FacebookAccessToken) = Outside.SocialNetwork.CurrentToken!;
        SocialManager.facebookInstance.OnGetFBInfo(profile =>
        {
            DataLoginUtils.SyncUserName = profile["id"];
            FinishSignIn(LOGIN_TYPE.FACEBOOK, profile["name"]);
        });
    }

    void FinishSignIn(LOGIN_TYPE type, string fullName)
    {
        (DataLoginUtils.SyncLoginType, DataLoginUtils.SyncFullName) = (type, fullName);
        LoginToServer(type);
    }

    void LoginToServer(LOGIN_TYPE type) =>
        SocialLogins[type](result => Guard.Run(() => OnSocialLoginAnswer(type, result))).Send();

    void OnSocialLoginAnswer(LOGIN_TYPE type, RequestResult result)
    {
        // The player logged out while this answer was on its way.
        if (DataLoginUtils.SyncLoginType != type) return;
        if (result.value is not APILoginCloudResult login)
        {
            PostLoginEventNotify(null);
            DoRetryLogin();
            return;
        }

        if (!login.IsAccepted)
        {
            StopSyncAfterSeconds();
            if (!login.ReloginAsNew) return;
            DataLoginUtils.SyncUserId = 0;
            LoginToServer(type);
            return;
        }

        loginRetry.Reset();
        DataLoginUtils.SyncUserId = login.UserId;

        // Armed before the event, so that a popup which shows the gift itself can disarm it.
        if (login.IsFirstLoginCloud) rewardLoginCallBack = ShowLoginRewardOnMap;
        PostLoginEventNotify(login);

        // When an answer asks for several things, a Facebook login puts the choice first and the others put it last.
        if (login.ShowChoicePopup && (type == LOGIN_TYPE.FACEBOOK || !(login.NeedPull || login.NeedForcePush)))
            DoChooseDataAction(login, null);
        else DoPullOrPushAction(login);
    }

    static void PostLoginEventNotify(APILoginCloudResult? result)
    {
        var subscribers = onLoginEvent;
        Reset();
        Guard.Run(() => subscribers?.Invoke(result));
    }

    static void ShowLoginRewardOnMap() => UIManager.Instance.CreateGiftBoxAutoDestroy(
        Scenes.Canvas, FirstLoginReward, onClaim: () => LoadData.instance?.CheckTutorial());
}
