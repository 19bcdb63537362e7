namespace Vantor;

// Services were once called modules.

[Obsolete("Use ICoreServiceBase.")]
public interface ICoreModuleBase : ICoreServiceBase;

[Obsolete("Use ICoreService.")]
public interface ICoreModule : ICoreService;

[Obsolete("Use IAsyncCoreService.")]
public interface IAsyncCoreModule : IAsyncCoreService;

[Obsolete("Use CoreService.")]
public abstract class CoreModule : CoreService;

[Obsolete("Use AsyncCoreService.")]
public abstract class AsyncCoreModule : AsyncCoreService;

[Obsolete("Use RequiredServicesAttribute.")]
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class RequiredModulesAttribute : RequiredServicesAttribute
{
    public RequiredModulesAttribute() { }

    public RequiredModulesAttribute(params Type[] types) : base(types) { }

    public RequiredModulesAttribute(params string[] typeNames) : base(typeNames) { }

    public IReadOnlyList<string> RequiredModulesTypeNames => RequiredServicesTypeNames;
}

[Obsolete("Use InitializeAfterServicesAttribute.")]
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class InitializeAfterModulesAttribute : InitializeAfterServicesAttribute
{
    public InitializeAfterModulesAttribute() { }

    public InitializeAfterModulesAttribute(params Type[] types) : base(types) { }

    public InitializeAfterModulesAttribute(params string[] typeNames) : base(typeNames) { }

    public IReadOnlyList<string> ModulesTypeNames => ServicesTypeNames;
}
