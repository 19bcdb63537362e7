/*
 * Runs the data service inside a TestCore and puts its threads, restarts and stored text under the
 * control of a test. Setup holds the node and turns it into configuration text each time
 * AddConfiguration is called. Serializing work is collected in a list and runs on the test's own
 * thread through FinishThread, while Ask turns a callback into a value that can be inspected. Kill
 * and the methods built on it start the application again, after which the list goes on receiving
 * work.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Vantor.Data;
using Vantor.Data.Configuration;
using Vantor.Kessa;
using Vantor.Serialization;
using Vantor.Serialization.Json;

namespace Vantor.Tests.Persistence;

/// <summary>
/// The data service over the real preferences file, with the containers "Local" and "Cloud". Its serializing threads
/// finish when the test says so, and its node may be changed for the next start.
/// </summary>
internal class DataApp : TestCore
{
    public const string Local = "Local";
    public const string Cloud = "Cloud";

    private readonly Setup setup;
    private readonly List<Action> threads = [];
    /// <summary>
    /// A field initializer runs before the constructor body, so this holds the delegate as it was
    /// before this app replaced it.
    /// </summary>
    private readonly Action<Action> startRealThread = BinarySerializer.StartThread;

    public DataApp(Action<DataConfigNode>? configure = null, params Type[] types)
        : this(new Setup(configure, otherNodes: () => ""), types) { }

    /// <summary>
    /// Setup is created before the base constructor runs because that constructor receives its
    /// AddConfiguration. The setup field is still null until the base constructor returns, so Node
    /// cannot be used before then.
    /// </summary>
    protected DataApp(Setup setup, Type[] types)
        : base("{}", [typeof(PulsorHostService), typeof(DataService), .. types], setup.AddConfiguration)
    {
        this.setup = setup;
        BinarySerializer.StartThread = threads.Add;
    }

    public DataConfigNode Node => setup.Node;

    /// <summary>
    /// Read from Core on every access, so it follows a restart instead of holding on to an earlier
    /// service.
    /// </summary>
    public IDataService Data => Core.Data!;

    public int RunningThreads => threads.Count;

    /// <summary>
    /// GetFiles throws for a missing folder, so no folder counts as no dumps.
    /// </summary>
    public string[] Dumps => Directory.Exists(DumpFolder) ? Directory.GetFiles(DumpFolder) : [];

    public string DumpFolder => Path.Combine(Folders.Data, "DataContainerDump");

    public string SaveFile => Path.Combine(Folders.Data, "preferences.json");

    /// <summary>
    /// Stores an entry for each property under its own key, where the default definition gathers a
    /// container in a chunk such as "chunk_1_0".
    /// </summary>
    public static DataContainerDefinition PerProperty(SerializationFormat format) => new()
    {
        providerTypeName = typeof(PreferencesDataProvider).FullName,
        formatterTypeName = typeof(DictionaryContainerFormatter).FullName,
        serializationFormat = format,
    };

    /// <summary>What an operation has answered so far; null while it has not.</summary>
    public static StrongBox<bool?> Ask(Action<Action<bool>> operation)
    {
        var answer = new StrongBox<bool?>();
        operation(result =>
        {
            // A second answer to the same operation fails here, whatever its value.
            Assert.Null(answer.Value);
            answer.Value = result;
        });
        return answer;
    }

    public SmartProperty<int> Int(string key, string container = Local) => Data.GetProperty(key, 0, container);

    public StrongBox<bool?> Save(string container = Local) =>
        Ask(done => Data.Save(container, (_, saved) => done(saved)));

    public bool? SaveNow(string container = Local) =>
        Ask(done => Data.SaveImmediately(container, (_, saved) => done(saved))).Value;

    /// <summary>
    /// Lasts until the next Kill, which puts the list back in charge.
    /// </summary>
    public void UseRealThreads() => BinarySerializer.StartThread = startRealThread;

    public void FinishThread(int index)
    {
        var work = threads[index];
        // Taken out before it runs, because the work may itself start a thread and so add to the
        // list.
        threads.RemoveAt(index);
        work();
    }

    public void FinishThreadsNewestFirst()
    {
        // The count is read anew on each pass, so work added by a finishing thread is finished
        // too.
        while (threads.Count > 0)
            FinishThread(threads.Count - 1);
    }

    public void Kill()
    {
        // Work queued before the restart stays in the list and can still be finished afterwards,
        // as a late thread would.
        KillAndRestart();
        BinarySerializer.StartThread = threads.Add;
        AwaitStart();
    }

    public void Quit()
    {
        Engine.Quit();
        Kill();
    }

    /// <summary>Damages or plants a stored entry, in the file and in its last good copy alike, and starts again.</summary>
    public void KillWith(string key, string text)
    {
        Preferences.SetString(key, text);
        // The flush brings the planted text into the file before the file is copied over its
        // backup.
        Preferences.Flush();
        File.Copy(SaveFile, SaveFile + ".bak", overwrite: true);
        Kill();
    }

    /// <summary>Damages a stored entry in the file alone, as a fault of the disk would, and starts again.</summary>
    public void KillWithDamagedFile(string key, string text)
    {
        // The file is edited directly and not through Preferences, so the ".bak" copy keeps its
        // sound entry.
        Preferences.Flush();
        var stored = JsonNode.Parse(File.ReadAllText(SaveFile))!;
        stored[key] = text;
        File.WriteAllText(SaveFile, stored.ToJsonString());
        Kill();
    }

    protected sealed class Setup
    {
        private readonly Func<string> otherNodes;

        public Setup(Action<DataConfigNode>? configure, Func<string> otherNodes)
        {
            this.otherNodes = otherNodes;
            Node.defaultCloudDataContainerKey = Cloud;
            Node.dataContainers!.Add(new()
            {
                key = Cloud,
                uniqueDataIdentifier = "1",
                dataContainerDefinitionHistory = [DataContainerDefinition.CreateDefault()],
            });
            // Runs last, so a test can override the defaults set above.
            configure?.Invoke(Node);
        }

        public DataConfigNode Node { get; } = new();

        public void AddConfiguration(ResourceCatalog catalog)
        {
            // The node is serialized at this call and the text is then fixed, so a later change to
            // Node waits until the configuration is added again.
            var text = $$"""{ {{otherNodes()}} "data": {{Json.SerializeToString(Node)}} }""";
            catalog.Add(BuildResources.ConfigPath, () => text);
        }
    }
}
