namespace Brasko.Services;

/// <summary>The ways in which a stand-in can be told to misbehave.</summary>
public enum Fault
{
    None,

    /// <summary>Answers with an error, as if the service could not be reached.</summary>
    Fail,

    /// <summary>Holds its answers back until the fault is lifted.</summary>
    Stall,

    /// <summary>Answers with a no.</summary>
    Refuse,
}
