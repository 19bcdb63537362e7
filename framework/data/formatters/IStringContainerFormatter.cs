namespace Vantor.Data;

/// <summary>A formatter that takes one text for the whole container.</summary>
public interface IStringContainerFormatter : IFormatter
{
    void PushData(string data, string? dataIdentifier);

    string PullData();
}
