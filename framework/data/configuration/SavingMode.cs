namespace Vantor.Data;

/// <summary>When a container saves without being asked.</summary>
public enum SavingMode
{
    /// <summary>When the application pauses or quits.</summary>
    Minimal = 0,

    /// <summary>As <see cref="Minimal"/>, and whenever a property is created, changed or removed.</summary>
    Aggresive = 1,

    /// <summary>Never.</summary>
    ManualOnly = 2,
}
