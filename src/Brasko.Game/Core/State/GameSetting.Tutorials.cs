namespace Brasko.Game.Core;

public static partial class GameSetting
{
    // The kitchens whose first-day lesson starts by itself, in place of the goal popup.
    static readonly (Restaurant Kitchen, string Key)[] firstDayLessons =
    [
        (Restaurant.Mexican, "TutorialRes2Day1"),
        (Restaurant.Donut, "TutorialDay1Res3"),
        (Restaurant.Sandwich, "TutorialSubwayDay1"),
        (Restaurant.Sushi, "TutorialDay1Res4"),
        (Restaurant.Pizza, "TutorialPizzaDay1"),
        (Restaurant.Seafood, "TutorialSeafoodDay1"),
    ];

    /// <summary>Whether any in-level lesson is running.</summary>
    public static bool isTutorial() => Lessons.AnyRunning;

    /// <summary>Whether a first-day lesson is due in the level in play.</summary>
    public static bool HasTutorial() => !Prefs.HasKey("TutorialDay1")
        || firstDayLessons.Any(lesson => lesson.Kitchen.FirstLevel == Num_Levels && !Prefs.HasKey(lesson.Key));
}
