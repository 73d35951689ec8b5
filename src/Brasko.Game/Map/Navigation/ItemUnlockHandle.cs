namespace Brasko.Game.Map;

/// <summary>A covered dish that bobs over the next level at which the menu grows.</summary>
public sealed class ItemUnlockHandle : Component
{
    const int FirstMenuColumn = 11, MenuColumns = 3;

    /// <summary>
    /// The first level of the restaurant, after the next one to play, that serves more than the level before; or 0.
    /// </summary>
    public static int NextLevel(Restaurant restaurant)
    {
        int found = 0, reached = GameConstan.GetLevelOpen();
        LevelDatabase.TryRead("the menus", db =>
        {
            int[] menus = [.. db.Rows(restaurant.LevelTable, "Class", 1)
                .Select(row => (Level: row.Int(0), Menu: Enumerable.Range(FirstMenuColumn, MenuColumns).Sum(row.Int)))
                .Where(row => row.Level >= reached).OrderBy(row => row.Level).Select(row => row.Menu)];
            int step = Array.FindIndex(menus, menu => menu > menus[0]);
            if (step > 0) found = Math.Max(reached, restaurant.FirstLevel) + step;
        });
        return found;
    }

    protected override void Build() =>
        Node.IgnoringTaps().Add(new Image("map/NewDish").At(0, 66)).MoveYTo(74, 0.9f).Eased(Ease.InOutSine).Yoyo();
}
