namespace Brasko.Harness;

// Profiles of a player who has come some way by playing.
public sealed partial class GameDriver
{
    /// <summary>
    /// Writes the profile that the campaign's player has on reaching this level: its stars, wallet, kitchens, decorations
    /// and classes won, and the lessons of the levels before it, with none of the day's offers due.
    /// </summary>
    /// <param name="knowsEveryLesson">Marks every lesson learned too, for a story that is not about them.</param>
    public GameDriver PresetAsCampaign(int level, bool knowsEveryLesson = false)
    {
        Checkpoints.Shipped.Apply(level);
        if (knowsEveryLesson) Presets.LearnEveryLesson();
        GameSetting.idRestaurant = Math.Max(Prefs.GetInt(ProfileKeys.ShownRestaurant), Restaurant.Burger.Id);
        return SeedQuietDay();
    }
}
