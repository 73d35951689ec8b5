namespace Brasko.Game.Play;

/// <summary>How one kind of place in a kitchen is cleared of what no order can use, and whether the player knows it.</summary>
/// <param name="Key">Saved once the player has been shown.</param>
/// <param name="Text">The sentence that shows how.</param>
/// <param name="AlsoTaughtBy">A lesson that teaches the same gesture on the way, after which this one is not needed.</param>
public sealed record BinLesson(string Key, string Text, string? AlsoTaughtBy = null)
{
    /// <summary>A dish on a plate, in every kitchen: the diner's own lesson.</summary>
    public static readonly BinLesson Plates = new("TutorialBin", "play.lesson_trash");

    /// <summary>The sushi mat, which is not a plate and clears by a quicker double tap; its second day teaches it too.</summary>
    public static readonly BinLesson SushiMat = new("TutorialBinSushi", "sushi.bin", AlsoTaughtBy: "TutorialDay2Res4");

    public bool IsLearnt => Prefs.HasKey(Key) || (AlsoTaughtBy is { } other && Prefs.HasKey(other));
}
