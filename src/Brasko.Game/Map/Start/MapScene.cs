/*
 * Assembles the map scene on the canvas, after making sure that the chosen restaurant can be
 * entered.
 */
namespace Brasko.Game.Map;

/// <summary>The world map: what the scene holds, from back to front.</summary>
public static class MapScene
{
    public static void Build(Node canvas)
    {
        // A locked or unknown id falls back to the furthest restaurant. This must come first,
        // since LoadData builds its grid from idRestaurant.
        if (!Restaurant.All.Any(restaurant => restaurant.Id == GameSetting.idRestaurant && restaurant.MayBeEntered))
        {
            GameSetting.idRestaurant = Progress.FurthestRestaurant.Id;
        }

        var hud = new MapHud();
        // Kept in a variable because its blocker is added separately, late enough to cover the map
        // and its panels.
        var flow = new LoadData();
        canvas.Add(
            new TimerHeart(), // first, since it reads the economy tables
            new LoadDbMap(),
            new ResourceMapHandle(),
            flow,
            new MapController(hud),
            new TopBarMap(),
            new HeartAnimationControl(),
            hud,
            new UIMapHandle(hud),
            new ScrollNavication(),
            new CanvasPopupMap(),
            new EndlessMapControl(),
            new AchievementData(),
            new DailyData(),
            new WheelScene().Node.Hidden(),
            flow.buleBg,
            new LoadingAssetBundle());
    }
}
