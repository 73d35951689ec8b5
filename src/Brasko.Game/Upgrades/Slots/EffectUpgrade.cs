namespace Brasko.Game.Upgrades;

/// <summary>The burst of stars over a slot that was just upgraded.</summary>
public sealed class EffectUpgrade : Component
{
    const float Lifetime = 1.2f;

    readonly AudioSource audio = new();

    protected override void Build() => Node.With(audio).Add(Fx.Stars(), Fx.Sparkles(150, 170));

    protected override void OnFirstFrame()
    {
        audio.Play("sounds/upgrade_effect", SettingSoundMusic.volumSound);
        After(Lifetime, Node.Destroy);
    }
}
