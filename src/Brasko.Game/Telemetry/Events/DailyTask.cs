/*
 * Daily_task_completion sends these member names as text, so keep their spelling.
 */
namespace Brasko.Game.Telemetry;

public enum DailyTask { daily_task_1_completion, daily_task_2_completion, daily_task_3_completion }
