/*
 * Tells CountIdFoodByType which table of item counts to raise.
 */
namespace Brasko.Game.Telemetry;

public enum ID_FOOD_TYPE { Order, Hungry, Serve }
