/*
 * Checks when SmartProperty raises its events, in which order and with which values, and how it
 * treats absent properties and values of a foreign type.
 */
namespace Vantor.Tests.Properties;

public sealed class SmartPropertyTests
{
    [Fact]
    public void Only_a_real_change_raises_the_three_events_in_order()
    {
        var property = new SmartProperty<float>(float.NaN);
        var heard = new List<string>();
        ((ISmartProperty)property).ValueChanged += changed => heard.Add($"untyped {changed.Value}");
        // Kept in a variable because removal needs the same delegate that was added.
        Action<ISmartProperty> removed = _ => heard.Add("removed");
        ((ISmartProperty)property).ValueChanged += removed;
        ((ISmartProperty)property).ValueChanged -= removed;
        property.ValueChangedFrom += (now, before) => heard.Add($"{before} to {now}");
        property.ValueChanged += now => heard.Add($"now {now}");

        // NaN counts as equal to NaN here, unlike with the == operator, so this raises nothing.
        // Update then stores 1 without an event, as "1 to 2" shows.
        property.Value = float.NaN;
        Assert.True(property.Update(1));
        property.Value = 2;
        property.Value = 2;

        Assert.Equal(["now 2", "1 to 2", "untyped 2"], heard);
    }

    [Fact]
    public void After_a_handler_writes_again_the_events_still_due_carry_the_current_value()
    {
        var property = new SmartProperty<int>();
        var heard = new List<(int, int)>();
        property.ValueChanged += now => property.Value = Math.Min(now, 5);
        property.ValueChangedFrom += (now, before) => heard.Add((now, before));

        // The first handler lowers 9 to 5, and that inner write reports (5, 9) first. The outer
        // write then reports its old value 0 with the current 5, not 9.
        property.Value = 9;

        Assert.Equal([(5, 9), (5, 0)], heard);
    }

    [Fact]
    public void An_absent_property_reads_as_the_default_and_a_foreign_value_is_refused()
    {
        SmartProperty<int>? absent = null;
        ISmartProperty untyped = new SmartProperty<int>(3);

        Assert.Equal(0, (int)absent);
        Assert.Throws<InvalidCastException>(() => untyped.Value = "4");
        Assert.Equal(3, untyped.Value);
    }
}
