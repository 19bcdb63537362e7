namespace Quarro;

/// <summary>The point of the screen that the view holds on to, row by row from the top.</summary>
public enum VideoAnchorPosition
{
    topLeft,
    topCenter,
    topRight,
    middleLeft,
    middleCenter,
    middleRight,
    bottomLeft,
    bottomCenter,
    bottomRight,
}
