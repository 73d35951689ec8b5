namespace Brasko.Game.Core;

// The three rule predicates note their rule in typeError when they answer yes, and the lose flow reads that note.
// Ask them when something has happened, never once a frame.
public static partial class GameSetting
{
    [Flags]
    enum Traits { None = 0, Timer = 1, Coin = 2, NoBurn = 4, NoTrash = 8, NoLeaving = 16, Hard = 32 }

    static Traits LevelTraits => isFinish switch
    {
        1 => Traits.Coin,
        2 => Traits.Coin | Traits.Timer,
        3 => Traits.Coin | Traits.NoLeaving,
        4 => Traits.Coin | Traits.Timer | Traits.NoBurn,
        5 => Traits.Coin | Traits.Timer | Traits.NoTrash,
        6 => Traits.Coin | Traits.Timer | Traits.NoLeaving,
        7 => Traits.Coin | Traits.NoTrash,
        8 => Traits.Coin | Traits.NoBurn,
        9 => Traits.None,
        10 => Traits.Timer,
        11 => Traits.NoBurn,
        12 => Traits.NoTrash,
        13 => Traits.Timer | Traits.NoBurn,
        14 => Traits.Timer | Traits.NoTrash,
        15 => Traits.Hard | Traits.Coin | Traits.NoBurn | Traits.NoLeaving,
        16 => Traits.Hard | Traits.Coin | Traits.NoTrash | Traits.NoLeaving,
        17 => Traits.Hard | Traits.Coin | Traits.Timer | Traits.NoTrash | Traits.NoLeaving,
        18 => Traits.Hard | Traits.Coin | Traits.Timer | Traits.NoBurn | Traits.NoLeaving,
        19 => Traits.Hard | Traits.NoBurn | Traits.NoTrash,
        20 => Traits.Hard | Traits.Timer | Traits.NoBurn | Traits.NoTrash,
        _ => Traits.None,
    };

    /// <summary>The level ends on the clock, not when its customers are used up.</summary>
    public static bool LevelTimer() => Has(Traits.Timer);

    /// <summary>The goal counts coins, not served customers.</summary>
    public static bool LevelCoin() => Has(Traits.Coin);

    public static bool LevelHard() => Has(Traits.Hard);

    public static bool LevelNoBurn() => HasRule(Traits.NoBurn, TypeError.NoBurn);

    public static bool LevelNoTrash() => HasRule(Traits.NoTrash, TypeError.NoTrash);

    public static bool LevelNoCusMove() => HasRule(Traits.NoLeaving, TypeError.NoCusLeave);

    /// <summary>Whether the level has a rule, without noting it.</summary>
    public static bool LevelHasRule(TypeError rule) => Has(rule switch
    {
        TypeError.NoBurn => Traits.NoBurn,
        TypeError.NoTrash => Traits.NoTrash,
        TypeError.NoCusLeave => Traits.NoLeaving,
        _ => Traits.None,
    });

    // No level type counts dishes or hearts.
    public static bool LevelDish() => false;

    public static bool LevelHeart() => false;

    static bool Has(Traits trait) => (LevelTraits & trait) != 0;

    static bool HasRule(Traits rule, TypeError error)
    {
        if (Has(rule)) typeError = error;
        return Has(rule);
    }
}
