namespace Brasko.Game.Kitchen;

/// <summary>A tap on the rice cooker: starts it, or refills every portion on the table unless none is missing.</summary>
public sealed record CookRice : PanTap
{
    public CookRice() => StartsWhenFree = true;

    /// <summary>Hands the rice to the table at once, however far it has cooked.</summary>
    public void DoneCookRice(Pan cooker)
    {
        Unload(cooker);
        cooker.Clear();
        if (GameSetting.Num_Levels == Restaurant.Sushi.FirstLevel) KitchenTutorial.Running?.SetStep(TutorialRes4.RiceStep);
    }

    protected override bool Do(Station station)
    {
        if (!base.Do(station)) return false;
        bool hasStarted = station.Pan!.State == PanState.Cooking;
        KitchenTutorial.Running?.SetStep(hasStarted ? TutorialRes4.CookingStep : TutorialRes4.RiceStep);
        return true;
    }

    protected override bool Unload(Pan pan)
    {
        Node[] missing = [.. FoodManage4.instance!.riceCook.Where(portion => !portion.Active)];
        foreach (Node portion in missing) portion.Shown(true).Bounce();
        if (missing.Length == 0) SoundManager.instance.Sound_TapFood();
        return missing.Length > 0;
    }
}
