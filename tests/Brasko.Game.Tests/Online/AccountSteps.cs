/*
 * Login and sync steps that online tests chain on a GameDriver; each waits for its outcome, so the
 * next finds the game settled.
 */
namespace Brasko.Game.Tests;

static class AccountSteps
{
    /// <summary>Signs in through the login popup, and waits for the server's answer.</summary>
    public static GameDriver SignIn(this GameDriver game, string button = "LogInGames", string account = "Alex")
    {
        UIManager.Instance.CreateUILogin(Scenes.Canvas);
        return game.Tap(button, "Account" + account).WaitUntil(() => !game.Shows(button));
    }

    /// <summary>
    /// A box that does not appear within the time limit is skipped, and the step goes straight to
    /// the claim popup.
    /// </summary>
    public static GameDriver ClaimGiftBox(this GameDriver game)
    {
        if (game.TryWaitUntil(() => game.CanTap("GiftBox"), 2)) game.Tap("GiftBox");
        return game.WaitUntil(() => game.CanTap("UIEffectHandle/Claim")).Tap("UIEffectHandle/Claim").Wait(1);
    }

    /// <summary>
    /// All three must be clear: with a push under way, no key is waiting although nothing has
    /// arrived yet.
    /// </summary>
    public static GameDriver WaitUntilSynced(this GameDriver game) => game
        .WaitUntil(() => !DataSyncUtils.IsNeedSync() && !DataLoginUtils.NeedSyncAllData.IsRaised
            && !DataLoginUtils.ForceUpdateField.IsRaised, 60)
        .Wait(1);

    public static GameDriver WaitForReload(this GameDriver game) =>
        game.WaitUntil(() => LoadingAnimation.loadingScene).WaitUntil(() => !LoadingAnimation.loadingScene).Wait(1);
}
