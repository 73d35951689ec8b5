/*
 * Events whose names serve NotificationCenter as keys, in place of strings.
 */
namespace Brasko.Game.Online;

public enum GAME_EVENT { LOGIN }
