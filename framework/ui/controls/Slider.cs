using Vantor.Data;

namespace Vantor.UI;

/// <summary>The actions that a slider runs with its new value.</summary>
public sealed class SliderEvent : Event<float>;

/// <summary>A control for a number in a range, set by dragging its handle or by the arrow keys.</summary>
public class Slider
    : Selectable, IDragHandler, IPotentialDragHandler, IContentContainer<float>, IContentUpdateNotifier<float>
{
    private const int StepsPerRange = 10;

    private float value;

    /// <summary>Where in the handle it was taken hold of.</summary>
    private Vector2 offset;

    public event Action<float>? ValueChanged;

    public SliderEvent OnValueChanged { get; init; } = new();

    public RectTransform? FillRect { get; set => Change(ref field, value); }

    public RectTransform? HandleRect { get; set => Change(ref field, value); }

    public SliderDirection Direction { get; set => Change(ref field, value); }

    public float MinValue { get; set => Change(ref field, value); }

    public float MaxValue { get; set => Change(ref field, value); } = 1;

    /// <summary>Rounds the value, halves to the even neighbour.</summary>
    public bool WholeNumbers { get; set => Change(ref field, value); }

    public float Value { get => value; set => Set(value); }

    public float Content { get => value; set => Set(value); }

    public float NormalizedValue
    {
        get => Maths.Approximately(MinValue, MaxValue) ? 0 : Maths.InverseLerp(MinValue, MaxValue, value);
        set => Set(float.Lerp(MinValue, MaxValue, Maths.Clamp01(value)));
    }

    private SliderTrack Track => new(FillRect, HandleRect, Direction);

    public void Set(float input, bool notify = true)
    {
        var clamped = Math.Max(MinValue, Math.Min(input, MaxValue));
        var hasChanged = SetPropertyUtility.SetStruct(ref value, WholeNumbers ? MathF.Round(clamped) : clamped);
        Track.Show(NormalizedValue);
        if (!hasChanged || !notify)
            return;
        OnValueChanged.Execute(value);
        ValueChanged?.Invoke(value);
    }

    /// <param name="includeRectLayouts">Whether its rectangles are turned and mirrored to suit.</param>
    public void SetDirection(SliderDirection direction, bool includeRectLayouts)
    {
        var (before, after) = (Track, Track with { Direction = direction });
        if (includeRectLayouts && after.Axis != before.Axis)
            Owner.Rect.FlipAxes();
        if (includeRectLayouts && after.IsReversed != before.IsReversed)
            Owner.Rect.FlipOnAxis(after.Axis);
        Direction = direction;
    }

    /// <summary>For an animation that has moved the fill or handle: puts them back in line with the value.</summary>
    public void OnAnimationApplied()
    {
        var shown = Track.ShownFraction ?? NormalizedValue;
        Set(value, notify: false);
        if (!Maths.Approximately(shown, NormalizedValue))
            OnValueChanged.Execute(value);
        ValueChanged?.Invoke(value);
    }

    public void OnPotentialDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!MayDrag(pointer))
            return;
        base.OnPointerDown(pointer);
        var grip = Track.GripAt(pointer.Position);
        offset = grip.GetValueOrDefault();
        if (!grip.HasValue)
            OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (MayDrag(pointer) && Track.FractionAt(pointer.Position, offset) is { } fraction)
            NormalizedValue = fraction;
    }

    /// <summary>The keys along its track change the value, and so lead nowhere.</summary>
    public override SelectableBase? FindNeighbour(MoveDirection direction) =>
        Track.SignOf(direction) == 0 ? base.FindNeighbour(direction) : null;

    public override void OnMove(MoveDirection direction)
    {
        var step = WholeNumbers ? 1 : (MaxValue - MinValue) / StepsPerRange;
        if (IsUsable && FindNeighbour(direction) is null)
            Value += Track.SignOf(direction) * step;
        else
            base.OnMove(direction);
    }

    protected override void OnAwake() => OnValueChanged.Initialize();

    protected override void OnEnable()
    {
        base.OnEnable();
        Set(value, notify: false);
    }

    private bool MayDrag(PointerEvent pointer) => IsUsable && pointer.Button == PointerButton.Left;

    private void Change<T>(ref T setting, T newValue)
    {
        if (SetPropertyUtility.Set(ref setting, newValue))
            Set(value);
    }
}
