/*
 * Turns presses, drags and arrow keys into a value within a range. Each change of the value or of
 * a setting ends in Set, which limits it, shows it on the track and reports it. The track is built
 * afresh from the current settings at each use.
 */
namespace Kessa;

/// <summary>The engine's plain slider; a progress bar when it is not interactable.</summary>
public class SliderBase : SelectableBase, IDragHandler, IPotentialDragHandler
{
    private float value;
    /// <summary>
    /// Where in the handle the press fell, in the handle's own space; drags subtract it so that the
    /// handle does not jump.
    /// </summary>
    private Vector2 grip;

    public event Action<float>? ValueChanged;

    public RectTransform? FillRect { get; set => Change(ref field, value); }

    public RectTransform? HandleRect { get; set => Change(ref field, value); }

    public SliderDirection Direction { get; set => Change(ref field, value); }

    public float MinValue { get; set => Change(ref field, value); }

    public float MaxValue { get; set => Change(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Change(ref field, value); }

    public float Value { get => value; set => Set(value); }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, Value);
        // Here value is the fraction passed in, which hides the field of that name.
        set => Set(float.Lerp(MinValue, MaxValue, value));
    }

    private SliderTrack Track => new(FillRect, HandleRect, Direction);

    public void OnPotentialDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var onHandle = Track.GripAt(pointer.Position);
        grip = onHandle ?? Vector2.Zero;
        if (onHandle is null)
            OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left || !IsUsable)
            return;
        if (Track.FractionAt(pointer.Position, grip) is { } fraction)
            NormalizedValue = fraction;
    }

    public override void OnMove(MoveDirection direction)
    {
        // Steps a tenth of the range, so 5 for 0 to 50. A move across the track leads to a
        // neighbour instead.
        if (IsUsable && Track.SignOf(direction) is not 0 and var sign)
            Value += sign * (WholeNumbers ? 1 : (MaxValue - MinValue) / 10);
        else
            base.OnMove(direction);
    }

    /// <summary>
    /// Applies the old value to the new setting: lowering MaxValue to 4 pulls a 7 down to 4 and
    /// raises ValueChanged.
    /// </summary>
    private void Change<T>(ref T storage, T setting)
    {
        storage = setting;
        Set(value);
    }

    private void Set(float input)
    {
        var previous = value;
        var clamped = Math.Max(MinValue, Math.Min(input, MaxValue));
        value = WholeNumbers ? MathF.Round(clamped) : clamped;
        Track.Show(NormalizedValue);
        if (value != previous)
            ValueChanged?.Invoke(value);
    }
}
