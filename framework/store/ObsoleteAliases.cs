namespace MirtalStore;

/// <summary>The store service under its former name.</summary>
[Obsolete("Use StoreService instead.")]
public interface Store : Vantor.Store.IStoreService;

/// <summary>The store service's interface under its former name.</summary>
[Obsolete("Use IStoreService instead.")]
public interface IStoreModule : Vantor.Store.IStoreService;

#pragma warning disable CS0618 // Older code still casts the service to its former name.
public partial class StoreService : Store;
