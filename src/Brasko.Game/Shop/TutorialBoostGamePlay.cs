namespace Brasko.Game.Shop;

// TODO(boosts): a placeholder for what level play calls (see BoostLessons).
public sealed class TutorialBoostGamePlay : Component
{
    public static bool isTutorial;
    public static int countCus;
    public static int CurrentStep;
    public static TutorialBoostGamePlay? instance { get => field.IfAlive(); private set; }
    public void SetStep(int step) { }
}
