/*
 * Turns the dependencies that services declare by type name into one start order. Sort hands
 * DependenciesOf to a topological sort, which asks it for the services that must come before a
 * given one. On the way ReportMissing logs required names that nothing matches and clears
 * isComplete, so that Sort withholds the whole list.
 */
namespace Vantor.Initialization;

/// <summary>Puts services into an order in which each starts after those it depends on.</summary>
internal sealed class ServiceOrder(List<CoreServiceInitializer> services)
{
    /// <summary>
    /// Nothing sets it back, so an instance that once lacked a service returns null from then on.
    /// </summary>
    private bool isComplete = true;

    /// <returns>Null, after logging why, when a required service is missing.</returns>
    /// <exception cref="InvalidOperationException">The dependencies form a cycle.</exception>
    public List<CoreServiceInitializer>? Sort()
    {
        try
        {
            // The spread runs the sort to its end, so isComplete is settled before it is read.
            List<CoreServiceInitializer> sorted = [.. services.TopologicalSort(DependenciesOf, throwOnCycle: true)];
            return isComplete ? sorted : null;
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException(
                "Core initialization failed. Cyclic dependency between services found. "
                + $"Details can be found in inner exception:\n'{exception}'",
                exception);
        }
    }

    private IEnumerable<CoreServiceInitializer> DependenciesOf(CoreServiceInitializer service)
    {
        var (required, after) = (service.RequiredServices, service.InitializeAfterServices);
        // A service that declares neither list waits for all other keyed services; declaring an
        // empty list opts out of this.
        if (required is null && after is null)
            return services.Where(other => other != service && ServiceDiscovery.IsKeyed(other.ServiceIdentifyingType));

        ReportMissing(service, required ?? []);
        // Only required names are reported; an unmatched name in the other list is ignored.
        return Matching(required ?? []).Concat(Matching(after ?? []));
    }

    private IEnumerable<CoreServiceInitializer> Matching(IReadOnlyList<string> typeNames) =>
        services.Where(service => typeNames.Any(service.Matches));

    private void ReportMissing(CoreServiceInitializer service, IReadOnlyList<string> required)
    {
        var missing = required.Where(name => !services.Exists(other => other.Matches(name))).ToList();
        if (missing.Count == 0)
            return;
        isComplete = false;
        Log.ErrorFormat(
            "Cannot Initialize Core. Following services required by '{0}' service are missing: {1}. "
            + "Check Service Facade Config and / or install missing services.",
            service.ServiceType,
            string.Join(", ", missing));
    }
}
