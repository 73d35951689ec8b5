/*
 * Walks through steps 0 to 3, each shown by the overlay, whose callback calls SetStep for the next
 * one until the last calls FinishTutorialBonus. The current step and the running flag are static,
 * so other code can read them.
 */
namespace Brasko.Game.Rewards;

/// <summary>Introduces a bonus level on the map, in four steps.</summary>
public sealed class TutorialBonus(Node lvBonus) : Component
{
    const string DoneKey = "keyTutorialBonus";
    const int PointingStep = 1, LastStep = 3;

    public static bool isTutorialBonus;
    public static int currentStep;

    readonly TutorialOverlay overlay = new();

    public static TutorialBonus? intance { get => field.IfAlive(); private set; }

    public static bool IsShowing => intance?.Node.ActiveInTree == true;

    public void SetStep(int step)
    {
        (currentStep, isTutorialBonus) = (step, true);
        // A step outside 0 to 3 is still recorded and marks the tutorial as running, but explains
        // nothing.
        if (step is < 0 or > LastStep) return;
        overlay.Explain(step == PointingStep ? lvBonus : null, $"rewards.bonus_{step}",
            step == LastStep ? FinishTutorialBonus : () => SetStep(step + 1));
    }

    public void FinishTutorialBonus()
    {
        DataSyncUtils.SetInt(DoneKey, 1);
        isTutorialBonus = false;
        Node.Hide();
    }

    protected override void Build() => Node.Stretched().Add(overlay);

    protected override void OnCreate() => (intance, LoadData.fromUgrade) = (this, false);

    protected override void OnUpdate()
    {
        // Repeated on each update, so either of these is hidden again if something shows it during
        // the tutorial.
        StarterPackControler.intance?.Node.Hide();
        TutorialMap.instance?.Node.Hide();
    }
}
