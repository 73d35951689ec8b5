namespace Brasko.Engine;

/// <summary>
/// A motion of one node, in one or more legs. Ease, delay and callbacks belong to the leg written last; time base and
/// looping to the whole.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly List<TweenStep> steps;
    Action<float>? apply;
    int current, loopsLeft = 1;
    float elapsed;
    bool isUnscaled, isYoyo, isBackwards;

    internal Tween(Node node, TweenStep first) => (Node, steps) = (node, [first]);

    internal Node Node { get; }
    public bool IsPlaying { get => field && !Node.IsDestroyed; private set; } = true;

    public ITweenSource Then() => new Continuation(this);
    public Tween Eased(Ease ease) => Change(() => steps[^1].Ease = ease);
    public Tween Delayed(float seconds) => Change(() => steps[^1].Delay = seconds);
    public Tween OnUpdate(Action callback) => Change(() => steps[^1].Updated += callback);
    public Tween OnComplete(Action? callback) => Change(() => steps[^1].Completed += callback);

    /// <summary>Runs on also while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true) => Change(() => isUnscaled = unscaled);

    public Tween Loop(int times = Forever) => Change(() => loopsLeft = times);

    /// <summary>Plays a single leg there and back; each way counts as one time.</summary>
    public Tween Yoyo(int times = Forever) => Change(() => (loopsLeft, isYoyo) = (times, true));

    /// <param name="complete">Jump to the end and run the completion callbacks.</param>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            loopsLeft = 1;
            Advance(float.PositiveInfinity);
        }
        IsPlaying = false;
    }

    internal void Advance()
    {
        float seconds = isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (seconds > 0) Advance(seconds);
    }

    void Advance(float seconds)
    {
        elapsed += seconds;
        try
        {
            while (IsPlaying && PlayLeg(steps[current])) { }
        }
        catch (Exception exception)
        {
            IsPlaying = false;
            Log.Error(exception);
        }
    }

    /// <summary>Answers whether the leg ended with time left over for the next.</summary>
    bool PlayLeg(TweenStep step)
    {
        if (elapsed < step.Delay) return false;
        float progress = step.Duration > 0 ? Math.Min((elapsed - step.Delay) / step.Duration, 1) : 1;
        apply ??= step.Begin(Node);
        apply(step.Ease.At(isBackwards ? 1 - progress : progress));
        step.Updated?.Invoke();
        if (progress < 1) return false;

        float length = step.Delay + step.Duration;
        elapsed -= length;
        bool repeatsItself = MoveToNextLeg();
        if (!repeatsItself) Guard.RunEach(step.Completed);
        return length > 0 || current > 0;
    }

    /// <summary>Answers whether the same single leg plays again, which keeps its start value.</summary>
    bool MoveToNextLeg()
    {
        current = (current + 1) % steps.Count;
        if (current == 0 && loopsLeft != Forever && --loopsLeft <= 0) IsPlaying = false;
        if (steps.Count > 1 || !IsPlaying)
        {
            apply = null;
            return false;
        }
        isBackwards = isYoyo && !isBackwards;
        steps[0].Delay = 0;
        return true;
    }

    Tween Change(Action change)
    {
        change();
        return this;
    }

    sealed class Continuation(Tween tween) : ITweenSource
    {
        public Tween Append(TweenStep step) => tween.Change(() => tween.steps.Add(step));
    }
}
