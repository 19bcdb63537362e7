namespace Vantor;

/// <summary>A configuration node that can bring content of an older format up to date.</summary>
public interface IVersionedConfigNode
{
    /// <returns>Whether that changed anything.</returns>
    bool UpgradeVersion();
}
