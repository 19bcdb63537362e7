/*
 * Calls a service's start and stop directly, including repeated calls that should only warn. Plain
 * finishes at once and leaves its trace in Probe.Journal. Slow finishes when the test invokes
 * FinishStart or FinishStop, so the state in between can be observed through its events and
 * IsInitialized.
 */
using Vantor.Tests.Startup;

namespace Vantor.Tests.Services;

/// <summary>A service started or stopped out of turn, called directly as the container would.</summary>
public class ServiceBaseTests
{
    [Fact]
    public void A_service_started_or_stopped_twice_does_it_once_and_warns()
    {
        using var app = new TestApp();
        ICoreServiceBase service = new Plain();

        service.Initialize();
        service.Initialize();
        service.Deinitialize();
        service.Deinitialize();

        // One entry for each direction shows that the repeated calls never reached the service's
        // own code.
        Assert.Equal(["+Plain", "-Plain"], Probe.Journal);
        Assert.Equal(
            [
                $"Cannot initialize service of type '{typeof(Plain)}'. It's already initialized.",
                $"Cannot deinitialize service of type '{typeof(Plain)}'. It is not initialized.",
            ],
            app.Warnings);
    }

    [Fact]
    public void An_asynchronous_service_announces_its_start_and_stop_and_may_be_started_again_after_failing()
    {
        using var app = new TestApp();
        var service = new Slow();
        List<string> events = [];
        service.WillInitialize += () => events.Add("will start");
        service.InitializationSucceeded += () => events.Add("succeeded");
        service.InitializationFailed += () => events.Add("failed");
        service.WillDeinitialize += () => events.Add("will stop");
        service.Deinitialized += () => events.Add("stopped");
        ICoreServiceBase asService = service;

        asService.Initialize();
        // False reports a failed start, which leaves the service uninitialized, so the next
        // Initialize begins anew without a warning.
        service.FinishStart!(false);
        events.Add($"initialized {service.IsInitialized}");
        asService.Initialize();
        service.FinishStart!(true);
        // The service is running by now, so this call raises no event and accounts for the single
        // warning.
        asService.Initialize();
        asService.Deinitialize();
        // Still true here, because stopping has been announced but ends only with FinishStop.
        events.Add($"initialized {service.IsInitialized}");
        service.FinishStop!();

        Assert.Equal(
            [
                "will start", "failed", "initialized False", "will start", "succeeded", "will stop",
                "initialized True", "stopped",
            ],
            events);
        Assert.False(service.IsInitialized);
        Assert.Equal(
            [$"Cannot initialize service of type '{typeof(Slow)}'. It's already initialized."], app.Warnings);
    }
}
