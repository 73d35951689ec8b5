namespace Brasko.ContentBuild;

enum Wave
{
    /// <summary>A sum of sine partials.</summary>
    Tone,

    /// <summary>Hiss, filtered to a band around the pitch.</summary>
    Noise,

    /// <summary>Scattered ticks through the same filter.</summary>
    Crackle,

    /// <summary>Scattered rising blips.</summary>
    Bubbles,
}
