namespace Brasko.Game.Core;

// What screens tell each other within one run; none of it is saved.
public static partial class GameConstan
{
    /// <summary>The tab that the shop opens on next.</summary>
    public static bool gemChoose, coinChoose, boostChose, freeChose, bundlesChose;

    /// <summary>A level was tapped without hearts; it opens once hearts are bought or earned.</summary>
    public static bool whenNoheart;
    public static int LevelUnlockWhenNoHeart;

    /// <summary>What the running rewarded video pays.</summary>
    public static bool Earn1GemVideo, isGemReward, isHeartReward;

    /// <summary>The live settings name this build as a test build, which shortens the waits.</summary>
    public static bool _isTestMode;

    public static bool isWhatNewShow;
    public static bool IsGameWin, LostEndlessLV;
    public static int num_click_comingSoon = 1;
}
