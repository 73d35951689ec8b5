namespace Brasko.Game.Kitchen;

/// <summary>Steam over whatever is cooking. It stops rising while the level or a lesson holds the kitchen.</summary>
public sealed class cookingSmoke : Component
{
    readonly Particles Smoke = new(new Emitter("kitchen/Steam")
    {
        Rate = 2.5f, Area = new Vector2(50, 6), Direction = (84, 96), Speed = (26, 40), Life = (1, 1.4f), Scale = (0.6f, 1),
    });

    protected override void Build() => Node.Add(Smoke);
    protected override void OnUpdate() => Smoke.Emits = Lessons.KitchenRuns;
}
