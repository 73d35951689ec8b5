namespace Brasko.Game.Telemetry;

// TODO(telemetry): a placeholder for what Core calls.
public enum EVENT_COIN
{
    BUY_UPGRADE,
    SYNC_DATA_SET,
}
