/*
 * Covers small shared helpers: the persistent singleton, the node pool, the angle of a velocity,
 * version order and the cleaning of names. The first two need a running game, because the tests
 * wait a moment after a load or a destroy before they count nodes; the rest are plain functions.
 */
namespace Brasko.Game.Tests;

public sealed class ObjectTests
{
    sealed class Keeper : SingletonPersistent<Keeper>;

    [Fact]
    public void The_first_persistent_singleton_outlives_its_scene_and_later_copies() => Game.Run(game =>
    {
        const int Scene = 99;
        // Each load brings two keepers, so the second load offers two more copies and the first of
        // all must still be the only one.
        Scenes.Register(Scene, "Keepers", canvas => canvas.Add(new Keeper(), new Keeper()));
        Scenes.Load(Scene);
        game.Wait(0.1f);
        var first = Keeper.Instance;

        Scenes.Load(Scene);
        game.Wait(0.1f);
        Assert.Same(first, Assert.Single(Scenes.FindAll<Keeper>()));

        first.Node.Destroy();
        game.Wait(0.1f);
        Assert.NotSame(first, Keeper.Instance);
        Assert.Single(Scenes.FindAll<Keeper>());
    });

    [Fact]
    public void A_pool_hands_out_each_living_spare_once() => Game.Run(game =>
    {
        var pool = Scenes.Canvas.Spawn(new SmartPool());
        var coin = new Template("Coin", () => new Node());
        Node twice = pool.Spawn(coin, default), doomed = pool.Spawn(coin, default);
        pool.Despawn(twice);
        // A second return of the same node must not put it in the pool twice.
        pool.Despawn(twice);
        pool.Despawn(doomed);
        doomed.Destroy();
        game.Wait(0.1f);

        // Coin_00 is reused, the destroyed Coin_01 is passed over, and the second request makes a
        // new Coin_02.
        Assert.Equal(["Coin_00", "Coin_02"], [pool.Spawn(coin, default).Name, pool.Spawn(coin, default).Name]);
        Assert.True(twice.ActiveInTree);
    });

    /// <summary>
    /// Zero is straight up and angles grow anticlockwise. Straight right reads 270 but down-right
    /// reads -135 rather than 225, so results do not share one range.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 270)]
    [InlineData(-1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(0, 0, 0)]
    [InlineData(1, -1, -135)]
    [InlineData(-1, -1, 135)]
    public void An_angle_points_along_the_velocity(float x, float y, float degrees) =>
        Assert.Equal(degrees, ToolsHelper.CalculateAngle(new Vector2(x, y)), 0.01f);

    [Theory]
    [InlineData("1.9", "1.10", true)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2", "1.2", false)]
    [InlineData("2.0", "1.9.9", false)]
    public void Versions_compare_by_number(string installed, string offered, bool newer) =>
        Assert.Equal(newer, Utils.NeedUpdateVersion(installed, offered));

    /// <summary>
    /// The digit of the keycap stays and only its enclosing mark goes; the line break is dropped
    /// too.
    /// </summary>
    [Fact]
    public void A_device_name_loses_its_emoji() =>
        Assert.Equal("Zoë's PC 1", GameUtils.RemoveEmoji("Zoë's 🍔PC\n ☀1\u20E3"));
}
