/*
 * Adds a smoke emitter to its node when built, with a burst of three puffs besides the steady
 * rate.
 */
namespace Brasko.Game.Kitchen;

/// <summary>Black smoke over burnt food.</summary>
public sealed class burnSmoke : Component
{
    protected override void Build() => Node.Add(new Particles(new Emitter("kitchen/Smoke")
    {
        Burst = 3, Rate = 3.5f, Area = new Vector2(44, 6), Direction = (78, 102), Speed = (30, 52), Life = (1.1f, 1.6f),
        Scale = (0.35f, 0.95f), Spin = (-40, 40),
    }));
}
