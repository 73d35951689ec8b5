namespace Brasko.Game;

/// <summary>
/// The game's own reasons why a tap did nothing, beside the engine's (<see cref="TapRefusal"/>). A new rule that turns taps
/// away gets its line here, and says whether the player can see it at work.
/// </summary>
public static class Refusals
{
    /// <summary>
    /// A popup's part that is still arriving, a button that waits for the player to have read it, or the place of a popup
    /// that has just gone by itself. Each is in view: the part as it grows in, the button faded as waking, the popup as it
    /// went.
    /// </summary>
    public static readonly TapRefusal Hold = new("popup hold", true);

    /// <summary>A tap beside the buttons of a popup that stands in front of everything.</summary>
    public static readonly TapRefusal PopupInFront = new("popup in front", true);

    /// <summary>The title or the loading screen still covers the next scene.</summary>
    public static readonly TapRefusal Loading = new("loading", true);

    /// <summary>The popup is on its way out.</summary>
    public static readonly TapRefusal Closing = new("popup closing", true);

    /// <summary>A lesson shows: all but its target is dimmed.</summary>
    public static readonly TapRefusal Lesson = new("lesson", true);

    /// <summary>
    /// A lesson that has just come up takes no tap for a moment, nor one from the run of taps it opened in. It is in view as
    /// it grows in, its "Tap to continue" faded as waking.
    /// </summary>
    public static readonly TapRefusal LessonSettling = new("lesson settling", true);

    /// <summary>A lesson that sets up the kitchen waits for the goal to be announced, over the kitchen dimmed meanwhile.</summary>
    public static readonly TapRefusal LessonWaits = new("lesson waits for the goal", true);

    /// <summary>The goal strip crosses the counter as the level opens; it only tells the goal, in plain view.</summary>
    public static readonly TapRefusal GoalShows = new("goal strip", true);

    /// <summary>The map has just opened, or moves, or a level's screen is on its way, and it waits a moment, dimmed.</summary>
    public static readonly TapRefusal MapSettling = new("map settling", true);

    /// <summary>The level is won and its banner shows, before the win screen.</summary>
    public static readonly TapRefusal LevelWon = new("level won", true);

    /// <summary>An advert plays over everything; only its close button takes a tap.</summary>
    public static readonly TapRefusal Advert = new("advert playing", true);

    /// <summary>The level was given up, its rule crossed out, and the lose screen is on its way.</summary>
    public static readonly TapRefusal GivenUp = new("level given up", true);

    /// <summary>The pan's food is not done yet.</summary>
    public static readonly TapRefusal Cooking = new("cooking", true);

    /// <summary>No plate, pan or mat has room for it, or none takes it as it stands.</summary>
    public static readonly TapRefusal NoFreePlace = new("no free place", true);

    /// <summary>An empty plate or pan.</summary>
    public static readonly TapRefusal Empty = new("nothing on it", true);

    /// <summary>The dish lacks what its next step needs, as a pizza with no topping yet.</summary>
    public static readonly TapRefusal Unfinished = new("not finished", true);

    /// <summary>Nobody waits for the dish: it wiggles, and a second tap would bin it.</summary>
    public static readonly TapRefusal NobodyWants = new("nobody wants it", true);

    /// <summary>The mat is rolling.</summary>
    public static readonly TapRefusal Rolling = new("rolling", true);

    /// <summary>The gift at the end of the decoration bar opens once the bar is full, and the bar beside it is not.</summary>
    public static readonly TapRefusal RoomUnfinished = new("room not finished", true);

    /// <summary>A purchase is being celebrated on its card, over its neighbours; no card takes a tap until it is over.</summary>
    public static readonly TapRefusal Celebrating = new("purchase showing", true);

    /// <summary>The card reads "Max": there is nothing more to buy.</summary>
    public static readonly TapRefusal AtMaximum = new("at its best", true);

    /// <summary>The kitchen is being decorated.</summary>
    public static readonly TapRefusal Decorating = new("decorating", true);
}
