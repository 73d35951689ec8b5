/*
 * Shows the stars and levels a restaurant asks for, and spends the stars when the player unlocks
 * it. Content builds the two requirement bars and the button, whose label depends on whether the
 * unlock is possible. ClickButton either unlocks and opens the restaurant on the map or only
 * closes. In the second case OnClosed may lead the player to a level where a star can still be
 * won; isUnlocking tells it which case it was.
 */
namespace Brasko.Game.Map;

/// <summary>Opens the restaurant <see cref="GameSetting.idRestaurant"/> for stars.</summary>
public sealed class UnlockRestaurant : Popup
{
    /// <summary>
    /// Taken once at construction, because OnClosing may set GameSetting.idRestaurant back to the
    /// map's own restaurant while this one is still needed.
    /// </summary>
    readonly Restaurant restaurant = Restaurant.ById(GameSetting.idRestaurant);
    bool isUnlocking;

    public static UnlockRestaurant? intance { get => field.IfAlive(); private set; }

    public KitButton Button { get; private set; } = null!;

    public void ClickButton()
    {
        // A second tap during closing would otherwise spend the stars twice.
        if (IsClosing) return;
        if (!restaurant.CanBeUnlocked)
        {
            Close();
            return;
        }
        // Set before Close, so that OnClosed does not send the player off to an older level.
        isUnlocking = true;
        LoadData.instance?.buleBg.Show();
        GameConstan.AddStar(-restaurant.StarsToUnlock);
        // Opens levels up to the restaurant's last one, not just its first.
        GameConstan.SetLevelUnlock(restaurant.LastLevel);
        Close(then: restaurant.OpenOnMap);
    }

    protected override Node Content()
    {
        bool isReady = restaurant.CanBeUnlocked;
        Button = Buttons.Green(isReady ? "ui_157" : "ui_156", ClickButton, 320).Named("Unlock").Spending();
        // With 40 stars needed and 33 owned this is 7. It can drop to zero or below, but the text
        // using it is shown only when WantsOnlyStars holds.
        int missing = restaurant.StarsToUnlock - GameConstan.GetStar();
        return Panel(restaurant.NameKey, 820,
            new Row(gap: 24,
                Ui.Space(330, 290, Fx.Rays(400).Shown(isReady), new Image(StripTheme.Of(restaurant).Building).Fitted(330, 290)),
                new Column(gap: 14,
                    Requirement(Icons.Star, "map.unlock_stars", GameConstan.GetStar(), restaurant.StarsToUnlock, Tone.Gold),
                    Requirement(Icons.Dish, "map.unlock_levels", Progress.LevelsPlayed, restaurant.FirstLevel - 1, Tone.Green))),
            Labels.Body(Phrase.Of("map.unlock_how", missing), 700).Named("HowToWinStars").Shown(restaurant.WantsOnlyStars),
            Button);
    }

    protected override void OnOpen() => intance = this;

    // The map goes on showing its own restaurant; only an unlock changes it, by loading the map again.
    protected override void OnClosing() => GameSetting.idRestaurant = GridMapControl.instance?.idRes ?? GameSetting.idRestaurant;

    // Stars are won again on levels already played: the map shows the first of them that still has one to give.
    protected override void OnClosed()
    {
        // Also stops when no played level has a star left, as there is then nowhere to lead.
        if (isUnlocking || !restaurant.WantsOnlyStars || Progress.FirstLevelWithAStarToWin is not { } level) return;
        // A level with a button on this map is scrolled to. Otherwise levelScroll keeps the level
        // and the map of its restaurant is opened.
        if (GridMapControl.instance?.ButtonOf(level) is { } button) GridMapControl.instance.GlideTo(button.Node);
        else
        {
            LoadData.levelScroll = level;
            Restaurant.OfLevel(level).OpenOnMap();
        }
    }

    static Node Requirement(string icon, string name, int have, int need, Tone tone)
    {
        Bar bar = new Bar(270, tone, 38).Showing(have, need);
        bar.Caption.Text = $"{have}/{need}";
        return Ui.Inset(380, Labels.Heading(name, 24, 340), new Row(gap: 10, Ui.Icon(icon, 56), bar));
    }
}
