namespace Brasko.Game.Kitchen;

public sealed class ShowOrderDonut() : OrderCreator(Restaurant.Donut)
{
    const int Vanillas = 0, Chocolates = 1, Plain = 1;

    // The kitchen cannot ice a vanilla donut or sugar a chocolate one. The menu's caps say which of the rest a level asks for.
    static readonly Choice AnyVanilla =
        new(Plain, Plain + DonutMenu.Sugared, Plain + DonutMenu.Jellied) { RespectsZeroCaps = true };

    /// <summary>V is a vanilla donut, H a chocolate one, F a coffee, O donut holes.</summary>
    public override IReadOnlyList<string> Recipes { get; } =
        ["V", "F", "VV", "FV", "FF", "O", "OV", "OO", "H", "HH", "VH", "FH", "OH", "HHF", "VVO", "FHO", "FVO", "VHO", "HHV"];

    static bool IsFirstLesson => TutorialRes3.isTutorial && GameSetting.Num_Levels == Restaurant.Donut.FirstLevel;

    protected override int ItemFor(char letter) => letter switch
    {
        'V' => RandomVanilla(GameSetting.FoodID1),
        'H' => RandomChocolate(GameSetting.FoodID2),
        'O' => DonutMenu.Holes,
        _ => DonutMenu.Coffee,
    };

    int RandomVanilla(int stage) =>
        Pick(Vanillas, stage == 0 ? Choice.Only(Plain) : AnyVanilla, forced: IsFirstLesson ? Plain : null);

    int RandomChocolate(int stage) =>
        DonutMenu.Chocolate - Plain + Pick(Chocolates, Choice.UpTo(stage <= 1 ? 2 : 3) with { RespectsZeroCaps = true });
}
