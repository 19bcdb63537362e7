namespace Vantor.Data;

/// <summary>
/// Saves the containers that properties have moved between, each new container before the one it left.
/// </summary>
internal sealed class MovedPropertiesSave(
    Properties properties, IReadOnlyDictionary<string, DataContainerController> controllers, bool isImmediate)
{
    private readonly List<PropertyMove> moves = [.. properties.MovedProperties];

    /// <remarks>
    /// A failure does not hold up the other containers: each keeps its copy of a property that has not arrived.
    /// </remarks>
    public void Run(Action<bool>? callback) => Steps.InTurn(SavingOrder(), Save, success =>
    {
        if (success)
            properties.MovedProperties.RemoveAll(move => move.HasArrived && moves.Contains(move));
        callback?.Invoke(success);
    });

    private IEnumerable<DataContainerController> SavingOrder()
    {
        var order = controllers.Values.Where(each => each.IsTouchedByMove).TopologicalSort(Destinations, false);

        // In a cycle some container goes before its destination, and needs a second save to drop its copy.
        var savedTooEarly = order.Where((each, index) => Destinations(each).Any(next => order.IndexOf(next) > index));
        return order.Concat(savedTooEarly);
    }

    private IEnumerable<DataContainerController> Destinations(DataContainerController source) =>
        controllers.Values.Where(each => moves.Exists(move => move.From == source.Key && move.To == each.Key));

    private void Save(DataContainerController container, Action<bool> done) => container.CanSave(canSave =>
    {
        if (!canSave)
        {
            done(false);
            return;
        }

        container.FilterAndSavePropertiesInternal(isImmediate, saved =>
        {
            foreach (var move in moves.Where(move => move.To == container.Key))
                move.HasArrived |= saved;
            done(saved);
        });
    });
}
