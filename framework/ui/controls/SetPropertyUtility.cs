/*
 * Compares by the type's default equality before it stores, so that a setter can skip its
 * follow-up work when nothing changed; a class without its own equality is compared by reference,
 * and two nulls count as equal.
 */
namespace Vantor.UI;

/// <summary>Stores a control's setting, and tells whether that changed it.</summary>
public static class SetPropertyUtility
{
    public static bool SetClass<T>(ref T? currentValue, T? newValue) where T : class => Set(ref currentValue, newValue);

    public static bool SetStruct<T>(ref T currentValue, T newValue) where T : struct => Set(ref currentValue, newValue);

    public static bool SetColor(ref Color currentValue, Color newValue) => Set(ref currentValue, newValue);

    internal static bool Set<T>(ref T currentValue, T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(currentValue, newValue))
            return false;
        currentValue = newValue;
        return true;
    }
}
