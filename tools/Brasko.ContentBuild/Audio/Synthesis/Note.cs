namespace Brasko.ContentBuild;

/// <summary>A pitch held for some seconds, sliding from <paramref name="From"/> to <paramref name="To"/> hertz.</summary>
readonly record struct Note(double From, double To, double Seconds);
