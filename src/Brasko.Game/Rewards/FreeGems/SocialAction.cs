namespace Brasko.Game.Rewards;

/// <summary>A visit to one of the game's pages. It pays once, in coins or gems, whatever the player did there.</summary>
/// <param name="Key">Saved once the reward is taken.</param>
sealed record SocialAction(string Key, string Description, string Name, Func<string> Page, Func<int> Coins, Func<int> Gems)
{
    public static readonly SocialAction
        Like = new("LikeFB", "Like_Facebook", "Like",
            () => Addresses.Current.FanPage, () => GameSetting.rewardCoinLike, () => GameSetting.rewardGemLike),
        Boards = new("Pinterest", "Follow_Pinterest", "Boards",
            () => Addresses.Current.BoardsPage,
                () => GameSetting.rewardCoinFollowPinter, () => GameSetting.rewardGemFollowPinter),
        Photos = new("Twitter", "Follow_Instagram", "Photos",
            () => Addresses.Current.PhotosPage, () => GameSetting.rewardCoinFollowIntar, () => GameSetting.rewardGemFollowIntar);

    public bool IsTaken => Prefs.HasKey(Key);

    /// <summary>Opens the reward popup. While another is open nothing happens, and the action can be done again.</summary>
    public void Reward(bool inCoins)
    {
        if (IsTaken || RewardPopUp.IsOpen) return;
        int amount = inCoins ? Coins() : Gems();
        ModelReward reward = inCoins ? new() { coin = amount } : new() { whisk = amount };
        (RewardPopUp.isCoin, RewardPopUp.numberReward) = (inCoins, amount);
        RewardPopUp.callBackReward = () => RewardLog.Gems(EVENT_NAME.SOCIAL_NETWORK_REWARD, reward, Description);
        FreeCoinGem.showPopup();
        DataSyncUtils.SetInt(Key, 1);
        if (this != Like) RewardLog.Coins(EVENT_COIN.SOCIAL_NETWORK_REWARD, reward, Description);
    }
}
