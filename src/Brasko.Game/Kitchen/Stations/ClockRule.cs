namespace Brasko.Game.Kitchen;

public enum ClockRole
{
    /// <summary>Cooks, then counts down to burning.</summary>
    Pan,

    /// <summary>Fills the side plates when it ends.</summary>
    Batch,

    /// <summary>Refills one cup.</summary>
    Drink,
}

/// <summary>What keeps food from burning while the kitchen's tutorial runs.</summary>
public enum TutorialMercy { None, ClockStopsInsteadOfBurning, NoBurnPhase }

/// <summary>How one kind of clock behaves.</summary>
public sealed record ClockRule(ClockRole Role, float Seconds)
{
    /// <summary>Under the fast-cook boost, 7 s gives 3 s rather than 3.5 s.</summary>
    public bool HalvesInWholeSeconds { get; init; } = Role != ClockRole.Drink;

    /// <summary>What the fast-cook boost, bought during the level, does to a clock that is already cooking.</summary>
    public float LateBoostFactor { get; init; } = 0.5f;

    public float BurnSeconds { get; init; } = GameConstan.TimeBurnItem;

    /// <summary>The clip that loops while it runs.</summary>
    public string Loop { get; init; } = Role == ClockRole.Drink ? "cooking_pour" : "sound_cooking";
    public Action<SoundManager>? DoneSound { get; init; } = Role == ClockRole.Pan ? null : sound => sound.Sound_dinkDone();
    public Action<SoundManager>? BurnSound { get; init; }

    /// <summary>A cup that announces, as the level opens, that it is full.</summary>
    public bool ChimesAtOpening { get; init; }

    public TutorialMercy Mercy { get; init; }

    /// <summary>In a tutorial, the burn phase counts from when cooking began.</summary>
    public bool CarriesOverInTutorial { get; init; }

    /// <summary>The step that a running tutorial moves to when the food is done.</summary>
    public int? LessonWhenDone { get; init; }

    /// <summary>The first burn of the player's life stops the game and explains itself.</summary>
    public bool TeachesBurning { get; init; }

    public float CookSeconds => !GameConstan.fastCooking ? Seconds : HalvesInWholeSeconds ? (int)Seconds / 2 : Seconds / 2;
}
