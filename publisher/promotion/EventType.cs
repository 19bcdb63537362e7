namespace Quarro;

/// <summary>What is reported of a video; the name is what the server gets.</summary>
public enum EventType
{
    display = 0,
    click = 1,
}
