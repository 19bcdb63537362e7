namespace Vantor;

/// <summary>Counts the parties that still need something. It is for the main thread, and no thread lock.</summary>
public class Semaphore
{
    /// <summary>Raised when the first party raises the count.</summary>
    public event Action? Locked;

    /// <summary>Raised when the last party releases it.</summary>
    public event Action? Unlocked;

    /// <summary>The count. Writing it raises no event.</summary>
    public int Value { get; set; }

    public bool IsLocked => Value != 0;

    public bool IsUnlocked => Value == 0;

    public void Raise()
    {
        if (++Value == 1)
            Locked?.Invoke();
    }

    public void Release()
    {
        if (Value == 0)
            Exceptions.Throw(new InvalidOperationException("Semaphore exception: Value is 0 when trying to release"));
        else if (--Value == 0)
            Unlocked?.Invoke();
    }
}
