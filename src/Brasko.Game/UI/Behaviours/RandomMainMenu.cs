namespace Brasko.Game.UI;

/// <summary>Gives a background one of two pictures each time it is shown.</summary>
public sealed class RandomMainMenu(Image imgBg, Sprite spr1, Sprite spr2) : Component
{
    protected override void OnEnable() => imgBg.Sprite = Rng.Pick([spr1, spr2]);
}
