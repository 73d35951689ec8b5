/*
 * Tells CountCombo which of the three combo counters to raise.
 */
namespace Brasko.Game.Telemetry;

public enum COMBO_TYPE { COMBO_3, COMBO_4, COMBO_5 }
