namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the map calls.
public sealed class UIQuestWeekendHandle : Component
{
    public Action? m_CallBack;
}
