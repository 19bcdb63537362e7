namespace Kessa;

// A press, click or drag goes to the nearest object, from the one hit upwards, that has a handler for it in play.

/// <summary>Hears the pointer come over its object or anything below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears the pointer leave its object and everything below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that its object took, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and a release that were both over its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Beside a drag handler, hears the press that may become a drag.</summary>
public interface IPotentialDragHandler
{
    void OnPotentialDrag(PointerEvent pointer);
}

/// <summary>Beside a drag handler, hears the drag begin.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Hears every movement of a drag that began over its object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Beside a drag handler, hears the drag end.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
