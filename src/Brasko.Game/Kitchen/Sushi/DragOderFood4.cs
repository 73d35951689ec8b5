/*
 * Gives sushi, soup and tea plates their rules: the line they stand on, how a state becomes an
 * item code, and what is drawn. A bowl is 34 with onion, otherwise 33.
 */
using static Brasko.Game.Kitchen.SushiMenu;

namespace Brasko.Game.Kitchen;

public sealed class DragOderFood4(DragOderFood4.ListFood kind, int index) : ServingPlate<DragOderFood4.ListFood>(kind, index)
{
    public enum ListFood { Sushi, Soup, Tea }

    protected override PlateRule ChooseRule() => _listFoodOrder switch
    {
        ListFood.Sushi => new(Line.First, CodeOf, Plated),
        ListFood.Soup => new(Line.Side, state => state == OnionBowl ? OnionSoup : Soup, Bowl)
        {
            Binning = new() { OpensBin = false, Sounds = false, Teaches = false },
        },
        _ => new(Line.Drink, _ => Tea, _ => FullCup) { Refilling = FillingCup, PassesTapOn = false },
    };
}
