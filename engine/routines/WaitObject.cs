namespace Kessa;

/// <summary>A condition for a routine to yield. It is asked once a frame, from the next frame on.</summary>
public abstract class WaitObject
{
    public abstract bool KeepWaiting { get; }
}
