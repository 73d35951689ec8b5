/*
 * Lists the ice cream kitchen's lessons for KitchenPage, which opens the lesson afresh for each
 * step's shot.
 */
namespace Brasko.Harness;

public sealed class IceCreamPage() : KitchenPage(Restaurant.IceCream)
{
    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (221, "CreamDay1", [0, 1, 9, 2, 3, 4]),
        (224, "CreamSauce", [5]),
        (228, "CreamChocolate", [6]),
        (233, "CreamCherry", [7]),
        (238, "CreamSprinkes", [8]),
    ];
}
