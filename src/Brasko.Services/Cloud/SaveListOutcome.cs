/*
 * Tells the callback of ISavedGames.ShowList how the list ended.
 */
namespace Brasko.Services;

public enum SaveListOutcome { Picked, Closed, Error }
