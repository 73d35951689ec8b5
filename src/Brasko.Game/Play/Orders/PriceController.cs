namespace Brasko.Game.Play;

// TODO(kitchen): price the items from the loaded kitchen's table.
public static class PriceController
{
    public static int PriceOder(int indexFod1, int indexFod2, int indexFod3, bool isNole) => 0;
}
