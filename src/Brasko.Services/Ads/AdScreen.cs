namespace Brasko.Services;

/// <summary>Shows the stand-in's advert, and says afterwards whether it was watched to its end.</summary>
public delegate void AdScreen(AdUnit unit, Action<bool> closed);
