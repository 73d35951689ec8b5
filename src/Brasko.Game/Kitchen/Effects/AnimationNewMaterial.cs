namespace Brasko.Game.Kitchen;

/// <summary>Draws the eye to its button, once the goal has been announced.</summary>
public class AnimationNewMaterial : Component
{
    const float Delay = 5.5f;

    public void AnimationStart() => After(Delay, Swell);

    void Swell() =>
        this.ScaleTo(1.2f, 0.3f).Eased(Ease.InBack).Then().ScaleTo(1, 0.3f).Unscaled().OnComplete(() => Node.Add(Fx.Stars()));
}
