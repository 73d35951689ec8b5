namespace Brasko.Harness;

public sealed partial class GameDriver
{
    /// <summary>Goes straight to an upgrade scene, with the counts that the level screen would have set.</summary>
    public GameDriver OpenUpgrades(Restaurant restaurant, int? level = null, bool withPictures = true)
    {
        if (withPictures) ContentReady.Prepare(restaurant);
        else SetData.InitValue();
        GameSetting.Num_Levels = level ?? restaurant.LastLevel;
        if (!Prefs.HasKey(GameConstan.LevelsKey)) GameConstan.SetLevelOpen(GameSetting.Num_Levels);
        foreach (UpgradeItem item in UpgradeCatalogue.Of(restaurant).Items.Where(item => item.IsCounted))
            item.Live() = SavedUpgrades.Value(item.Key, item.Start);
        Scenes.Load(restaurant.UpgradeScene);
        return WaitForScene(restaurant.UpgradeScene).Wait(0.6f);
    }

    /// <summary>Taps a slot and its buy button, and waits for the celebration to end.</summary>
    public GameDriver BuyUpgrade(string item) => Tap(item).Wait((float)Rush.LookSeconds + 0.1f).Tap("UpgradePopup/Buy").Wait(2);

    /// <summary>Does what the upgrade lesson asks, for this many steps.</summary>
    public GameDriver FollowUpgradeLesson(int steps)
    {
        for (int i = 0; i < steps; i++)
            WaitFor("Spotlight").Wait(0.8f).Tap(Shows("StepButton") ? "StepButton" : "Spotlight").Step(3);
        return this;
    }
}
