using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The sushi bar's menu board. What today's guests cannot order is dimmed.</summary>
public sealed class TapMenu : MenuBoard
{
    const int TunaWithWasabi = 1 + SushiMenu.WithWasabi;

    /// <summary>Each dish, and the stage of the menu that brings it.</summary>
    static readonly (int Code, int Stage)[] menuSushi =
        [(1, 1), (TunaWithWasabi, 2), (3, 3), (5, 4), (7, 4), (2, 5), (4, 5), (6, 5), (8, 5)];

    /// <summary>Seconds since the player was last busy.</summary>
    public float timecount;

    public static TapMenu? intance { get => field.IfAlive(); private set; }

    protected override IEnumerable<Entry> Entries =>
    [
        .. menuSushi.Select(dish => new Entry(dish.Code, Ingredients(dish.Code), IsDimmed: FoodID1 < dish.Stage)),
        new(SushiMenu.OnionSoup, [$"sushi/soup{SoupUp}", $"sushi/onion{OnionUp}"], IsDimmed: FoodID2 <= 1),
    ];

    protected override bool IsLocked => KitchenTutorial.Running is { CurrentStep: < TutorialRes4.MenuStep };

    protected override void OnFirstFrame() => intance = this;
    protected override void OnUpdate() => timecount += Time.Delta;
    protected override void OnShown() => TutorialRes4.instance?.FinishTutorial(TutorialRes4.Day2);

    static IEnumerable<string> Ingredients(int code) => code == TunaWithWasabi
        ? [.. Ingredients(1), $"sushi/wasabi{WasabiUp}"]
        : Rolls.Each(Rolls.RecipeOf(code)).Select(filling => $"sushi/{FoodManage4.PictureOf(filling)}");
}
