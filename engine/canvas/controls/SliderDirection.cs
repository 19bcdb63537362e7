namespace Kessa;

/// <summary>The way in which a slider's value rises.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
