/*
 * Drives an iterator of waits: Step moves it to its next yield, ResumeIfDue does so only once the
 * current wait is over, and both go through Attempt, which stops the routine when the body ends or
 * throws.
 */
namespace Brasko.Engine;

/// <summary>A method that runs across frames. It stops when its owner's node is hidden.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    int yieldedInFrame;

    internal Routine(Component owner, IEnumerable<Wait> body) => (Owner, steps) = (owner, body.GetEnumerator());

    internal Component Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Step() => Attempt(static routine =>
    {
        routine.yieldedInFrame = Time.Frame;
        return routine.steps.MoveNext();
    });

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (!IsRunning || steps.Current.IsEndOfFrame != endOfFrame) return;
        // Wait.Frame is over at once, so this check is what holds a routine that has already
        // stepped until the next frame.
        if (!endOfFrame && yieldedInFrame == Time.Frame) return;
        Attempt(static routine =>
        {
            if (routine.steps.Current.IsOver) routine.Step();
            return true;
        });
    }

    void Attempt(Func<Routine, bool> goesOn)
    {
        try
        {
            if (!goesOn(this)) Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
