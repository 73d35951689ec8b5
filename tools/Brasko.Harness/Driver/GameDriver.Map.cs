namespace Brasko.Harness;

// The world map.
public sealed partial class GameDriver
{
    /// <summary>
    /// Saves a profile whose next level is this one: one star on each level before it, the lessons up to there done,
    /// and none of the daily offers due.
    /// </summary>
    public GameDriver SeedMap(int level)
    {
        GameUtils.SetLevel(new GiftData { set_levels = level, set_tier = 1 });
        GameConstan.SetStar(Math.Min(level - 1, Restaurant.Burger.LastLevel));
        Prefs.SetInt(ProfileKeys.ShownRestaurant, GameSetting.idRestaurant = Restaurant.OfLevel(level).Id);
        Prefs.SetInt(GameConstan.rewardChangeRestaurant, 1);
        return SeedQuietDay();
    }

    /// <summary>Saves today as a day whose offers have been seen, and the toasts of what the profile has reached.</summary>
    GameDriver SeedQuietDay()
    {
        Prefs.SetInt(LoadData.SpecialOfferShownKey, 1);
        Prefs.SetInt(LoadData.StarterPackOfferedKey, 1);
        Prefs.SetInt(TutorialIAP.DoneKey, 1);
        Prefs.SetString(LoginStreak.FirstDayKey, Clock.Now.ToStringFormatExact());
        Prefs.SetInt(LoginStreak.DaysClaimedKey, 1);
        LoadData.checkShowSpecialed = true;
        return SeedToastsSeen();
    }

    /// <summary>Starts the game and waits until the map has shown its first popup, if it has one.</summary>
    public GameDriver StartOnMap() => Start().WaitForMap();

    public GameDriver WaitForMap() => WaitUntil(
        () => LoadData.instance is { buleBg.Active: false } && !LoadingAnimation.loadingScene && Time.Scale > 0,
        what: "the map").Wait(1);

    /// <summary>Drags the strip until the node is in the middle of the screen, or as near as it comes.</summary>
    public GameDriver ScrollMapTo(Node node)
    {
        const float Reach = 400, Sky = 250, NearEnough = 300;
        for (float before = float.NaN; Math.Abs(node.WorldBounds.Center.X) > NearEnough && node.WorldPosition.X != before;)
        {
            before = node.WorldPosition.X;
            float pull = Math.Clamp(node.WorldBounds.Center.X, -Reach, Reach) / 2;
            Drag(new Vector2(pull, Sky), new Vector2(-pull, Sky), frames: 40).Wait(1.5f);
        }
        return this;
    }

    /// <summary>Taps a level's button and waits for whatever that opens.</summary>
    public GameDriver TapLevel(int level) => ScrollMapTo(Find($"Level{level}")).Tap($"Level{level}").Wait(2);
}
