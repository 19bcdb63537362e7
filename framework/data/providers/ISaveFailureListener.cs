namespace Vantor.Data;

/// <summary>
/// A provider whose store tells the player while saving fails, and so needs to hear of data that never reached it.
/// </summary>
public interface ISaveFailureListener : IDataProvider
{
    /// <summary>
    /// Tells whether some of the newest data of this provider's container could not be turned into text, and so is
    /// kept only in memory. That counts as a failed save until the container reports its data written.
    /// </summary>
    void ReportUnwritten(bool isUnwritten);
}
