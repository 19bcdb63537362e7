namespace Vantor;

/// <summary>The former name of <see cref="ICoreServiceBase"/>.</summary>
[Obsolete("Use ICoreServiceBase.")]
public interface ICoreModuleBase : ICoreServiceBase;

/// <summary>The former name of <see cref="ICoreService"/>.</summary>
[Obsolete("Use ICoreService.")]
public interface ICoreModule : ICoreService;

/// <summary>The former name of <see cref="IAsyncCoreService"/>.</summary>
[Obsolete("Use IAsyncCoreService.")]
public interface IAsyncCoreModule : IAsyncCoreService;

/// <summary>The former name of <see cref="CoreService"/>.</summary>
[Obsolete("Use CoreService.")]
public abstract class CoreModule : CoreService;

/// <summary>The former name of <see cref="AsyncCoreService"/>.</summary>
[Obsolete("Use AsyncCoreService.")]
public abstract class AsyncCoreModule : AsyncCoreService;

/// <summary>The former name of <see cref="RequiredServicesAttribute"/>.</summary>
[Obsolete("Use RequiredServicesAttribute.")]
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class RequiredModulesAttribute : RequiredServicesAttribute
{
    public RequiredModulesAttribute() { }

    public RequiredModulesAttribute(params Type[] types) : base(types) { }

    public RequiredModulesAttribute(params string[] typeNames) : base(typeNames) { }

    public IReadOnlyList<string> RequiredModulesTypeNames => RequiredServicesTypeNames;
}

/// <summary>The former name of <see cref="InitializeAfterServicesAttribute"/>.</summary>
[Obsolete("Use InitializeAfterServicesAttribute.")]
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class InitializeAfterModulesAttribute : InitializeAfterServicesAttribute
{
    public InitializeAfterModulesAttribute() { }

    public InitializeAfterModulesAttribute(params Type[] types) : base(types) { }

    public InitializeAfterModulesAttribute(params string[] typeNames) : base(typeNames) { }

    public IReadOnlyList<string> ModulesTypeNames => ServicesTypeNames;
}
