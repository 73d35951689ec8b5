namespace Brasko.Game.Online;

/// <summary>A missing network and a time-out arrive as <see cref="FAILED"/> too.</summary>
public enum REQUEST_STATE { SUCESSED, FAILED, NO_INTERNET, TIME_OUT }
