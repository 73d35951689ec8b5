namespace Brasko.Services;

/// <summary>Base of the local stand-ins: they answer on a later frame and misbehave on request.</summary>
public abstract class StandIn
{
    public Fault Fault { get; set; }

    /// <summary>
    /// Runs <paramref name="answer"/> on the main thread some frames from now, whatever the time scale. It is given the
    /// fault of that moment, which is never <see cref="Fault.Stall"/>.
    /// </summary>
    protected void Answer(Action<Fault> answer, int frames = 1)
    {
        App.NextFrame(Tick);

        void Tick()
        {
            if (Fault == Fault.Stall || --frames > 0) App.NextFrame(Tick);
            else answer(Fault);
        }
    }
}
