using System.Globalization;

namespace Brasko.Game.Core;

public static partial class GameConstan
{
    /// <summary>"mm:ss"; the minutes run past 59.</summary>
    public static string convertTime(float timeLeft)
    {
        long seconds = (long)timeLeft;
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");
    }

    /// <summary>"hh:mm:ss"; the hours run past 23.</summary>
    public static string convertTimeHourt(float timeLeft) => TimeUtils.GetTimeString("%hh:%mm:%ss", (int)timeLeft);

    public static void OnSetAlpha(Image img, float colorA) => GameSupportUI.OnSetAlphaImage(img, colorA);

    /// <summary>Plays a rewarded video, then runs the reward, by default the free-reward popup.</summary>
    public static void watchRewardVideoAds(Action? reward = null) =>
        ShowRewardedVideoScript.ShowRewardedVideo(reward ?? RewardCallBack);

    public static void RewardCallBack() => FreeCoinGem.showPopup();
}
