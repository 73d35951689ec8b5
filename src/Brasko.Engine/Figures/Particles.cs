using System.Runtime.InteropServices;

namespace Brasko.Engine;

/// <summary>A particle emitter. It plays whenever it is shown, and takes no taps.</summary>
public class Particles : Graphic
{
    record struct Particle(Sprite Sprite, Color Color, Vector2 Origin, Vector2 Velocity, float Spin, float Life, float Age);

    const float Reach = 900;
    const float FadeIn = 0.1f, FadeOut = 0.4f;

    // Apart from the game's random source, so that a prettier effect never changes a seeded level.
    static readonly Random Scatter = new(1);

    readonly Emitter emitter;
    readonly Sprite[] sprites;
    readonly List<Particle> alive = [];
    readonly List<(Matrix3x2 Place, Sprite Sprite, Color Color)> shown = [];
    bool isShownCurrent;
    readonly float lull;
    float owed;

    public Particles(Emitter emitter) : base("Particles")
    {
        this.emitter = emitter;
        sprites = [.. emitter.Sprites.Select(Assets.Sprite)];
        lull = Lull(emitter, sprites);
        Attach(new Driver(this));
    }

    public bool Emits { get; set; } = true;
    public bool Unscaled { get; set; }

    protected internal override Rect Extent => Bounds.Inflate(Reach);

    // Sparks and flakes pass; they hide nothing for long.
    protected internal override bool CoversAt(Vector2 local) => false;

    public void Play()
    {
        Emits = true;
        for (int i = 0; i < emitter.Burst; i++) Emit();
    }

    public void Advance(float seconds)
    {
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(alive)) particle.Age += seconds;
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
        for (owed += Emits ? emitter.Rate * seconds : 0; owed >= 1; owed--) Emit();
        isShownCurrent = false;
    }

    protected internal override void Draw(Painter painter)
    {
        if (!isShownCurrent) Pose();
        foreach ((Matrix3x2 place, Sprite sprite, Color color) in CollectionsMarshal.AsSpan(shown))
        {
            painter.Place(place);
            painter.Draw(sprite, Rect.Around(Vector2.Zero, sprite.Size), color);
        }
    }

    /// <summary>
    /// Where each particle stands and how strongly it shows, worked out once for each step: a frame draws the weather in
    /// each of many small areas round its flakes.
    /// </summary>
    void Pose()
    {
        shown.Clear();
        foreach (Particle p in alive)
        {
            float share = p.Age / p.Life;
            Vector2 position = p.Origin + p.Velocity * p.Age - new Vector2(0, emitter.Gravity * p.Age * p.Age / 2);
            Matrix3x2 place = Transforms.Compose(position, p.Spin * p.Age,
                new Vector2(float.Lerp(emitter.Scale.Born, emitter.Scale.Dying, share)));
            float alpha = Math.Min(1, Math.Min(share / FadeIn, (1 - share) / FadeOut));
            shown.Add((place, p.Sprite, p.Color.WithAlpha(p.Color.A * alpha)));
        }
        isShownCurrent = true;
    }

    /// <summary>
    /// How long the particles stand between the steps that are shown: until the fastest can have moved by
    /// <see cref="Figure.Stillness"/>, and at most <see cref="Tween.RestlessStep"/>, as a figure's pose. Falling snow, a unit a
    /// frame, is shown at every frame; fireflies that drift a few units a second some thirty times a second, which looks
    /// the same and draws them half as often.
    /// </summary>
    static float Lull(Emitter emitter, Sprite[] sprites)
    {
        float reach = sprites.Select(sprite => sprite.Size.Length() / 2).DefaultIfEmpty(0).Max()
            * Math.Max(emitter.Scale.Born, emitter.Scale.Dying);
        float fastest = emitter.Speed.Max + emitter.Gravity * emitter.Life.Max
            + float.DegreesToRadians(Math.Max(Math.Abs(emitter.Spin.Min), Math.Abs(emitter.Spin.Max))) * reach
            + Math.Abs(emitter.Scale.Born - emitter.Scale.Dying) / Math.Max(emitter.Life.Min, 0.01f) * reach;
        return fastest > 0 ? Math.Min(Figure.Stillness / fastest, Tween.RestlessStep) : Tween.RestlessStep;
    }

    static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Scatter.NextSingle());

    void Emit()
    {
        isShownCurrent = false;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Between(emitter.Direction)));
        alive.Add(new Particle(sprites[Scatter.Next(sprites.Length)], emitter.Colors[Scatter.Next(emitter.Colors.Length)],
            emitter.Area * new Vector2(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f))),
            new Vector2(cos, sin) * Between(emitter.Speed), Between(emitter.Spin), Between(emitter.Life), Age: 0));
    }

    sealed class Driver(Particles owner) : Component
    {
        protected override void OnEnable()
        {
            if (owner.Emits) owner.Play();
        }

        // They move when they have gone far enough to be seen to, and under a backdrop a few times a second, by all the
        // time gone since.
        float held;

        protected override void OnUpdate()
        {
            held += owner.Unscaled ? Time.UnscaledDelta : Time.Delta;
            if (held < owner.lull || held < Tween.SubduedStep && owner.IsSubduedInTree) return;
            owner.Advance(held);
            held = 0;
        }
        protected override void OnDisable()
        {
            owner.alive.Clear();
            owner.isShownCurrent = false;
        }
    }
}
