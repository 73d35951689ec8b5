/*
 * The subscription events send these member names as text, so keep their spelling.
 */
namespace Brasko.Game.Telemetry;

public enum SubscriptionType { chef, masterChef }
