namespace Vantor.Data;

/// <summary>A provider whose store keeps a last good copy of itself, to fall back on when an entry is unreadable.</summary>
public interface IBackedUpDataProvider : IDataProvider
{
    /// <summary>A provider that reads this one's entries as the last good copy holds them, and never saves.</summary>
    IDataProvider OpenLastGoodCopy();

    /// <summary>Tells the store that an entry it gave is unreadable, so that it does not take that for a good copy.</summary>
    void ReportUnreadable();
}
