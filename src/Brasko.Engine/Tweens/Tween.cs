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
    // What an endless motion last showed: its eased progress, the node's matrix then, and how far the node's tree reaches.
    float? shownAt;
    Matrix3x2 shownMatrix;
    Rect reach;
    float sinceShown;

    /// <summary>
    /// How long an endless motion of a restless graphic holds each step back at least: a quarter turn of the wheel's rays
    /// is then drawn thirty times a second rather than at every frame, and each of those costs a software rasteriser a
    /// whole screen of pixels. Their soft light looks the same.
    /// </summary>
    public const float RestlessStep = 1 / 30f;

    /// <summary>
    /// How far, in the screen's units, an endless motion must have moved some part of its node's tree before a step of it
    /// is shown: a pixel, as for a part of a figure. A big wheel that turns once in twenty seconds, or a ring that ripples
    /// round the next level, then changes the picture some fifteen to thirty times a second rather than at every frame, and
    /// a step that moves nothing by a whole pixel is not seen.
    /// </summary>
    public const float Stillness = 1;

    /// <summary>How often an endless motion under a backdrop is shown to move, at most.</summary>
    public const float SubduedStep = 1 / 8f;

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
        sinceShown += seconds;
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
        float eased = step.Ease.At(isBackwards ? 1 - progress : progress);
        // An endless count or fade under a backdrop, such as a ring that ripples, also rests between its steps.
        bool rests = !step.Moves && loopsLeft == Forever && progress < 1 && sinceShown < SubduedStep && Node.IsSubduedInTree;
        if (!rests) apply(eased);
        if (!rests && !step.Moves) sinceShown = 0;
        if (step.Moves && loopsLeft == Forever) HoldSmallStep(eased, isEnd: progress >= 1);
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
            (apply, shownAt) = (null, null);
            return false;
        }
        isBackwards = isYoyo && !isBackwards;
        steps[0].Delay = 0;
        return true;
    }

    /// <summary>
    /// An endless motion is decoration. A step of it that moves no part of the node's tree on the screen by
    /// <see cref="Stillness"/> is held back, so that a slow sway changes the picture a few times a second rather
    /// than every frame; the end of each leg is always shown. A restless graphic holds its steps back for
    /// <see cref="RestlessStep"/> at least, and one in a subdued tree for <see cref="SubduedStep"/>.
    /// </summary>
    void HoldSmallStep(float eased, bool isEnd)
    {
        Matrix3x2 now = Node.LocalMatrix;
        if (!isEnd && shownAt is { } shown
            && (Node is Graphic { Restless: true } && sinceShown < RestlessStep || sinceShown < SubduedStep && Node.IsSubduedInTree
                || Farthest(shownMatrix, now) <= Stillness))
        {
            apply!(shown);
            return;
        }
        (shownAt, shownMatrix, reach, sinceShown) = (eased, now, Reach(Node), 0);
    }

    /// <summary>How far the corners of the tree's reach lie apart on the screen under the one matrix and the other.</summary>
    float Farthest(in Matrix3x2 before, in Matrix3x2 after)
    {
        Matrix3x2 parent = Node.Parent?.WorldMatrix ?? Matrix3x2.Identity;
        (Matrix3x2 from, Matrix3x2 to) = (before * parent, after * parent);
        float farthest = 0;
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[reach.Min, reach.Max, new(reach.Min.X, reach.Max.Y), new(reach.Max.X, reach.Min.Y)])
            farthest = Math.Max(farthest, Vector2.Distance(Vector2.Transform(corner, from), Vector2.Transform(corner, to)));
        return farthest;
    }

    /// <summary>What the node and its shown children take up, in the node's own space.</summary>
    static Rect Reach(Node node)
    {
        Rect reach = node is Graphic graphic ? graphic.Extent : node.Bounds;
        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            if (child.Active) reach = reach.Union(Reach(child).Transform(child.LocalMatrix));
        }
        return reach;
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
