namespace Vantor;

/// <summary>The marker by which services are discovered.</summary>
public interface ICoreService : ICoreServiceBase;
