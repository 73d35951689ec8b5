namespace Brasko.Game.Play;

/// <summary>The dining room's side of the counter: its four slots, and everyone who may walk in.</summary>
public sealed class CustomerLayer : Component
{
    const float StandingY = 126;

    public static readonly float[] SlotX = [417, 127, -163, -453];

    /// <summary>Beyond the left and the right edge of the screen.</summary>
    public static readonly Vector2[] Spawnpoints = [new(-790, StandingY), new(790, StandingY)];

    static readonly string[] Regulars = ["poppy", "marcus", "olive", "bruno", "mei", "theo", "amara", "walter"];

    public ListOrder[] Slots { get; } = [.. SlotX.Select((x, index) => new ListOrder(index, new Vector2(x, StandingY)))];

    public PlayerController[] Pool { get; } =
        [.. Regulars.Select(skin => new PlayerController(skin)), new PlayerController("noel") { isNoel = true }];

    public static Vector2 NearestSpawnpoint(ListOrder slot) => Spawnpoints[slot.Position.X > 0 ? 1 : 0];

    /// <summary>A VIP is made for one visit.</summary>
    public PlayerController AddVip()
    {
        var vip = new PlayerController("vip") { isVipEndless = true };
        Node.Add(vip.Node.Named("CharacterVipEndless").Hidden());
        return vip;
    }

    protected override void Build() =>
        Node.Named("Customer").Add(Pool.Select((customer, index) => customer.Node.Named($"Character{index + 1}").Hidden()));
}
