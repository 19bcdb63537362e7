namespace Vantor.Tests.Startup;

/// <summary>A service that writes its starts and stops into <see cref="Journal"/>.</summary>
public abstract class Probe : CoreService
{
    static Probe() => StaticState.OnReset(Journal.Clear);

    public static List<string> Journal { get; } = [];

    protected override void Initialize() => Journal.Add($"+{GetType().Name}");

    protected override void Deinitialize() => Journal.Add($"-{GetType().Name}");
}

[ServiceTypeKey("servicesFacade/servicesConfig/greeter", "Vantor.Tests.Startup.Greeter")]
public interface IGreeter : ICoreService;

[RequiredServices]
public sealed class Greeter : Probe, IGreeter;

[RequiredServices]
[FormerlyKnownAs("Old.Greeter")]
public sealed class OtherGreeter : Probe, IGreeter;

public sealed class Plain : Probe;

[RequiredServices]
public sealed class Independent : Probe;

[RequiredServices(typeof(IGreeter))]
[InitializeAfterServices(typeof(Independent), typeof(IPluginsService))]
public sealed class Needy : Probe;

[InitializeAfterServices(typeof(Hen))]
public sealed class Egg : Probe;

[RequiredServices(typeof(Egg))]
public sealed class Hen : Probe;

/// <summary>A service whose start and stop end when the test says so.</summary>
public class Slow : AsyncCoreService
{
    public Action<bool>? FinishStart { get; private set; }

    public Action? FinishStop { get; private set; }

    protected override void Initialize(Action<bool> onFinished) => FinishStart = onFinished;

    protected override void Deinitialize(Action onFinished) => FinishStop = onFinished;
}

[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public sealed class Vital : Slow;

/// <summary>A service whose start throws, as one with a fault in it would.</summary>
public class Faulty : CoreService
{
    protected override void Initialize() => throw new InvalidOperationException("The faulty service broke.");

    protected override void Deinitialize() => Probe.Journal.Add("-Faulty");
}

[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public sealed class VitalFaulty : Faulty;

/// <summary>An older name of <see cref="IGreeter"/>, which declarations written against it still use.</summary>
[Obsolete("Use IGreeter.")]
public interface IOldGreeter : IGreeter;

/// <summary>More than a greeter promises.</summary>
public interface ISpecialGreeter : IGreeter;

[RequiredServices("Vantor.Tests.Startup.IOldGreeter")]
public sealed class OldFashioned : Probe;

[RequiredServices("Vantor.Tests.Startup.ISpecialGreeter")]
public sealed class Demanding : Probe;

[ServiceIdentifyingType]
public interface IMarked : ICoreService;

[RequiredServices]
public sealed class Marked : Probe, IMarked;

[RequiredServices(typeof(IMarked))]
public sealed class NeedsMarked : Probe;

/// <summary>A keyed service whose interface, not its class, says that its failure ends start-up.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/vital", "Vantor.Tests.Startup.SlowVital")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IVitalByInterface : ICoreService;

public sealed class SlowVital : Slow, IVitalByInterface;

[ServiceInitializationConfiguration]
public sealed class ForgivenSlow : Slow, IVitalByInterface;
