/*
 * Collects save requests in one open batch and passes them to the container as a single save. The
 * first request opens the batch and subscribes to the frame host's late update, which flushes it
 * once BatchingDuration has passed; an immediate request joins the open batch and flushes it on
 * the spot. Flushing closes the batch before saving, and the result of that save answers each
 * request in it.
 */
namespace Vantor.Data;

/// <summary>Gathers a container's save requests for a short while and serves them with one save.</summary>
internal sealed class SaveRequestBatcher(DataContainerController container)
{
    private Batch? openBatch;

    // The frame host whose late update an open batch waits for.
    private IPulsorHostService? lateUpdateHost;

    /// <summary>
    /// Turning this off does not flush an open batch, which still waits for its late update.
    /// </summary>
    public bool IsEnabled { get; set; }

    /// <summary>In seconds of real time.</summary>
    public float BatchingDuration { get; set; }

    public void BatchContainerSave(Action<bool>? callback)
    {
        Log.InfoFormat("Batching save container request for container '{0}'", container.Key);
        BeginBatch().ContainerCalls.Add(callback);
    }

    public void BatchPropertySave(PropertyData record, Action<PropertyData, bool>? callback)
    {
        Log.InfoFormat("Batching save property request for property '{0}'", record.Key);
        BeginBatch().Add(record, callback);
    }

    public void SaveContainerImmediate(Action<bool>? callback)
    {
        Log.InfoFormat("Saving all batched request immediately for container '{0}'", container.Key);
        // Joining the batch first lets earlier requests share this save and its answer, and so
        // avoids a second write.
        BeginBatch().ContainerCalls.Add(callback);
        FlushBatch(isImmediate: true);
    }

    public void SavePropertyImmediate(PropertyData record, Action<PropertyData, bool>? callback)
    {
        Log.InfoFormat("Saving all batched request immediately for container of property '{0}'", record.Key);
        BeginBatch().Add(record, callback);
        FlushBatch(isImmediate: true);
    }

    /// <summary>Saves the open batch, if there is one. Requests that come meanwhile open the next.</summary>
    public void FlushBatch(bool isImmediate = false)
    {
        if (EndBatch() is not { } batch)
            return;

        // One container request is enough to save the whole container, and the batched properties
        // are answered from that save too.
        if (batch.ContainerCalls.Count > 0)
        {
            Log.InfoFormat("Executing batched save call for container '{0}'", container.Key);
            container.FilterAndSavePropertiesInternal(isImmediate, batch.Answer);
            return;
        }

        var count = batch.PropertyCalls.Count;
        Log.InfoFormat(
            "Executing batched save call for '{0}' {1} in container '{2}'",
            count, count == 1 ? "property" : "properties", container.Key);
        container.SaveProperties(batch.PropertyCalls.Keys, isImmediate, batch.Answer);
    }

    /// <summary>Answers the open batch's requests with false.</summary>
    public void DropBatch() => EndBatch()?.Answer(false);

    private Batch BeginBatch()
    {
        // The handler is added only when a batch opens, so one removal in EndBatch is enough.
        // Later requests neither subscribe again nor move the start time.
        if (openBatch is null)
            (lateUpdateHost = Core.Require<IPulsorHostService>()).LateUpdate += OnLateUpdate;
        return openBatch ??= new Batch(Time.SinceStartup);
    }

    private Batch? EndBatch()
    {
        var batch = openBatch;
        openBatch = null;
        if (batch is not null)
            lateUpdateHost?.LateUpdate -= OnLateUpdate;
        return batch;
    }

    private void OnLateUpdate()
    {
        // With a duration of 0.5 and a batch opened at 10.0, an update at 10.4 waits and one at
        // 10.5 saves. Without an open batch the difference is null and the comparison false.
        if (Time.SinceStartup - openBatch?.StartTime >= BatchingDuration)
            FlushBatch();
    }

    private sealed class Batch(double startTime)
    {
        public double StartTime => startTime;

        public List<Action<bool>?> ContainerCalls { get; } = [];

        public OrderedDictionary<PropertyData, Action<PropertyData, bool>?> PropertyCalls { get; } = [];

        /// <summary>
        /// Repeated requests for a record are saved once, and their callbacks are combined in order
        /// of arrival. A null callback still enters the record, so it is saved without an answer.
        /// </summary>
        public void Add(PropertyData record, Action<PropertyData, bool>? callback) =>
            PropertyCalls[record] = PropertyCalls.GetValueOrDefault(record) + callback;

        public void Answer(bool success)
        {
            // The batch is already closed here, so a callback that asks for another save opens a
            // new batch and does not change these collections.
            foreach (var (record, callbacks) in PropertyCalls)
                callbacks?.Invoke(record, success);
            foreach (var callback in ContainerCalls)
                callback?.Invoke(success);
        }
    }
}
