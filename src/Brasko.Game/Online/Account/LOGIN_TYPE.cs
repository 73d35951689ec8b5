/*
 * Lists the login types, whose saved numbers and order carry meaning.
 */
namespace Brasko.Game.Online;

public enum LOGIN_TYPE { NONE = -1, DEVICE, FACEBOOK, GOOGLE, APPLE }
