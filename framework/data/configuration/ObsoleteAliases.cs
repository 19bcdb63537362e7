namespace Vantor.Data.Config;

/// <summary>The node "data" at its former place.</summary>
[Obsolete("Vantor.Data.Config.DataConfig is obsolete. User Vantor.Data.Configuration.DataConfigNode instead.")]
public class DataConfigNode : Configuration.DataConfigNode;
