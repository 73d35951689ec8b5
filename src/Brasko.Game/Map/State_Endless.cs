namespace Brasko.Game.Map;

// TODO(endless): a placeholder for what the level database fills or calls.
public enum State_Endless { Normal, Decorate, Upgrade }
