namespace Brasko.Game.Play;

/// <summary>The three stars of a level, the middle one highest.</summary>
public sealed class StarArch : Node
{
    static readonly (float X, float Y, float Tilt, float Scale)[] Places =
        [(-128, -12, 14, 0.82f), (0, 8, 0, 1), (128, -12, -14, 0.82f)];

    readonly Image[] stars;

    public StarArch(float scale) : base("Stars")
    {
        Size = new Vector2(380, 140) * scale;
        stars = [.. Places.Select(_ => new Image("play/StarFull").Hidden())];
        Add(new Node("Arch", Places.Select((place, i) =>
            new Image("play/StarEmpty").At(place.X, place.Y).Rotated(place.Tilt).Scaled(place.Scale).Holding(stars[i])))
            .Scaled(scale));
    }

    /// <summary>Anything but a star class shows no star.</summary>
    public void OnShowStar(int numClass)
    {
        for (int i = 0; i < stars.Length; i++) stars[i].SetActive(i < numClass && numClass <= stars.Length);
    }

    /// <summary>Stamps the star of a class that was just won into its place.</summary>
    public void Celebrate(int numClass)
    {
        OnShowStar(numClass);
        if (stars.LastOrDefault(star => star.Active) is not { } newest) return;
        newest.Scaled(3).Faded(0).FadeTo(1, 0.15f).Delayed(0.55f).Unscaled();
        newest.ScaleTo(1, 0.3f).Delayed(0.55f).Eased(Ease.InQuad).Unscaled().OnComplete(() =>
        {
            newest.Add(Fx.Stars(), Fx.Sparkles(110, 110));
            SoundManager.PlaySound(newest, "star_earned");
        });
    }
}
