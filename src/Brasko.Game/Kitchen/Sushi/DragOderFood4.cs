namespace Brasko.Game.Kitchen;

public sealed class DragOderFood4(DragOderFood4.ListFood kind, int index) : ServingPlate<DragOderFood4.ListFood>(kind, index)
{
    public enum ListFood { Sushi, Soup, Tea }

    protected override PlateRule ChooseRule() => _listFoodOrder switch
    {
        ListFood.Sushi => new(Line.First, SushiMenu.CodeOf, SushiMenu.Plated),
        ListFood.Soup => new(Line.Side, state => state == SushiMenu.OnionBowl ? SushiMenu.OnionSoup : SushiMenu.Soup, SushiMenu.Bowl)
        {
            Binning = new() { OpensBin = false, Sounds = false, Teaches = false },
        },
        _ => new(Line.Drink, _ => SushiMenu.Tea, _ => SushiMenu.FullCup) { Refilling = SushiMenu.FillingCup, PassesTapOn = false },
    };
}
