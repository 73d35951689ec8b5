namespace Brasko.Game.Play;

/// <summary>The burger's order mix, which stages the first three orders of the stop-time lesson.</summary>
public sealed class IndexFood : OrderMix
{
    static readonly int[] LessonPositions = [2, 3, 4];

    protected override int DrawPosition()
    {
        int position = base.DrawPosition();
        if (!BoostLessons.IsDue(Boost.HappyHour) || Progress.ClassWon(Boost.HappyHour.Level) != 0) return position;
        int customer = TutorialBoostGamePlay.countCus++;
        bool isStaged = customer < LessonPositions.Length && LessonPositions[customer] < listOrderFood.Count;
        return isStaged ? LessonPositions[customer] : position;
    }
}
