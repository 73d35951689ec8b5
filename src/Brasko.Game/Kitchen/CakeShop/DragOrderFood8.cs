/*
 * Tells each plate of the cake shop which line it belongs to, what it holds and how to draw it.
 */
namespace Brasko.Game.Kitchen;

public sealed class DragOrderFood8(DragOrderFood8.ListFood kind, int index) : ServingPlate<DragOrderFood8.ListFood>(kind, index)
{
    public enum ListFood { CakeOrder, CanolliOrder, Cream }

    /// <summary>
    /// Starts from QuietInEndless, unlike the ShutBin of DragButton8.
    /// </summary>
    static Binning ShutBin => Binning.QuietInEndless with { OpensBin = false };

    protected override PlateRule ChooseRule() => RuleOfKind() with { AlwaysSounds = true };

    /// <summary>
    /// Only cakes vary, so cannoli and cream ignore the state they are given.
    /// </summary>
    PlateRule RuleOfKind() => _listFoodOrder switch
    {
        ListFood.CakeOrder => new(Line.First, CakeMenu.CodeOf, CakeMenu.Stack) { Binning = ShutBin },
        ListFood.CanolliOrder => new(Line.Second, _ => CakeMenu.Cannoli, _ => CakeMenu.FilledCannoli)
            { Binning = ShutBin },
        _ => new(Line.Drink, _ => CakeMenu.Cream, _ => CakeMenu.FullGlass)
            { Refilling = CakeMenu.FillingGlass, RefillFrames = 4 },
    };
}
