/*
 * Guides the player from the empty spot through buying the first car to finishing its build,
 * pointing an overlay at one control per step. StartIfDue decides from the saved purchase and
 * MapKeys.Decoration whether to start, and at which step; SetStep then moves the overlay on. While
 * Running is set, UIDecorateControl refuses to leave the scene. FinishTutorial saves the lesson as
 * learnt, whereas Stop only takes it down.
 */
namespace Brasko.Game.Decoration;

/// <summary>Walks the player through the first decoration, the diner's toy car.</summary>
public sealed class TutorialDecorate(ClickDecorate car) : Component
{
    const int FirstCar = 1;

    readonly TutorialOverlay overlay = new();

    public static TutorialDecorate? Running { get => field.IfAlive(); private set; }
    public static bool isTutorial => Running is not null;

    public DecorateLesson CurrentStep { get; private set; }

    /// <summary>It resumes whenever the first car is still being built.</summary>
    public static void StartIfDue(ClickDecorate car)
    {
        bool isBought = car.Data.Owns(car.Slot, FirstCar);
        // A car that is owned and no longer being built proves the lesson done, even if its key
        // was never saved.
        if (isBought && car.Building != FirstCar)
        {
            DataSyncUtils.SetInt(MapKeys.Decoration, 1);
            car.Data.SetValues(car.Slot.Word + FirstCar, 1);
        }
        else if (isBought || !Prefs.HasKey(MapKeys.Decoration))
        {
            Running = Scenes.Canvas.Spawn(new TutorialDecorate(car));
            Running.SetStep(isBought ? DecorateLesson.TapBuild : DecorateLesson.TapSpot);
        }
    }

    /// <summary>
    /// BuyCar and FinishBuild point into the shop and the build-time window through their
    /// instances, so that window must exist before its step is set.
    /// </summary>
    public void SetStep(DecorateLesson step)
    {
        switch (CurrentStep = step)
        {
            case DecorateLesson.TapSpot:
                overlay.Point(car.Button, "decoration.lesson_spot");
                break;
            case DecorateLesson.BuyCar:
                overlay.Point(DecorateShop.instance!.Cards[FirstCar], "decoration.lesson_buy");
                break;
            case DecorateLesson.TapBuild:
                overlay.Point(car.Picture, "decoration.lesson_build");
                break;
            case DecorateLesson.FinishBuild:
                overlay.Point(BuyTimeDecorate.instance!.BuyButton, "decoration.lesson_finish");
                break;
            case DecorateLesson.Done:
                overlay.Explain(car.Picture, "decoration.lesson_done", FinishTutorial);
                EventAnalyticsManager.tutorial_11();
                break;
        }
    }

    public void ClickCarTutorial()
    {
        car.LoadPriceItem();
        // A spot with a build under way leads to paying for time; one without leads to the shop.
        SetStep(car.Building > 0 ? DecorateLesson.FinishBuild : DecorateLesson.BuyCar);
    }

    public void ClickBuyTime()
    {
        // Saved before the time is bought, so this mark stays even if the lesson is stopped before
        // FinishTutorial.
        MarkIntroduced();
        BuyTimeDecorate.instance?.ClickButtonBuy();
    }

    public void FinishTutorial()
    {
        MarkIntroduced();
        DataSyncUtils.SetInt(MapKeys.Decoration, 1);
        Stop();
    }

    /// <summary>Ends the lesson unlearnt.</summary>
    public void Stop()
    {
        // Cleared first, so that isTutorial is false at once and the ways out of decoration mode
        // work again.
        Running = null;
        overlay.Hide();
        Node.Destroy();
    }

    protected override void Build()
    {
        Node.Stretched().Add(overlay);
        // The shop is looked up when the overlay asks, not now, as it need not be open yet.
        overlay.Subjects = lesson => lesson.KeepInView(DecorateShop.instance?.BonusLine);
    }

    static void MarkIntroduced() => DataSyncUtils.SetInt(MapKeys.Level(MapController.DecorationLevel), 1);
}
