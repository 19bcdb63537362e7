/*
 * Exercises BinarySerializer by round trips and by hand-built byte arrays that spell out its
 * stored form. The tests share the tag constants, the Text helper, which encodes a length-prefixed
 * string, and the app that registers the known types. Round trips start from Specimen.Filled or
 * small graphs, while hostile input is written byte by byte so that a single property of the
 * format is at stake. Refusals are expected as SerializationException, or as InvalidCastException
 * when the value is sound but not of the requested type. The last tests cover the asynchronous
 * calls, whose callbacks are awaited through the app.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using CsCheck;
using Vantor.Kessa;
using Vantor.Serialization;
using Vantor.Utility;

namespace Vantor.Tests.Serialization;

public sealed class BinarySerializerTests : IDisposable
{
    /// <summary>
    /// Tags that precede a value in the stored bytes. Int32 follows Scalar to tell its type, so
    /// Scalar, Int32, 7 is the boxed integer 7.
    /// </summary>
    private const byte Reference = 1, Scalar = 2, Array = 4, Object = 5, Int32 = 9;

    /// <summary>
    /// The intruder types are registered as well, so their refusal comes from what they are and not
    /// from an unknown name.
    /// </summary>
    private readonly TestCore app = new("{}", [typeof(PulsorHostService), .. Specimen.Types, .. Intruders.Types]);

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_object_graph_reads_back_without_its_handlers_and_transient_fields()
    {
        var specimen = Specimen.Filled();
        specimen.wasCompleted = true;
        // A handler carried into the copy would fail the test when the copy's Value is set to null
        // below.
        specimen.property!.ValueChanged += _ => Assert.Fail("The copy has no handlers.");

        var copy = BinarySerializer.Deserialize<Specimen>(BinarySerializer.SerializeToString(specimen))!;

        copy.AssertFilled();
        copy.property!.Value = null;
        // The flag was true in the source, so false shows both that the field was not stored and
        // that this reader does not call OnDeserialization, unlike the JSON reader.
        Assert.False(copy.wasCompleted);
    }

    [Fact]
    public void Shared_objects_cycles_and_boxed_values_keep_their_identity()
    {
        object[] boxed = [1L, 1f, Severity.Error, Guid.NewGuid(), TimeSpan.FromDays(1), new HashSet<string> { "a" }];
        var graph = new OrderedDictionary<string, object> { ["z"] = boxed, ["a"] = boxed };
        // The dictionary now contains itself, which a writer without back references would follow
        // forever.
        graph["self"] = graph;

        var copy = BinarySerializer.Deserialize<OrderedDictionary<string, object>>(BinarySerializer.Serialize(graph))!;

        Assert.Equal(["z", "a", "self"], copy.Keys);
        Assert.Equal(boxed, (object[])copy["z"]);
        Assert.Same(copy["z"], copy["a"]);
        Assert.Same(copy, copy["self"]);
    }

    [Fact]
    public void A_class_is_stored_under_its_name_and_module_without_their_version_culture_or_key()
    {
        var stored = BinarySerializer.Serialize(new Specimen.Rifle { rounds = 7 });

        // The sought bytes begin with the name's length, 55, so a longer name that went on with a
        // version or key would not match. The index exceeds 0 because other bytes come before the
        // name.
        Assert.True(stored.AsSpan().IndexOf(Text("Vantor.Tests.Serialization.Specimen+Rifle, Vantor.Tests")) > 0);
    }

    [Fact]
    public void Data_stored_before_a_class_was_renamed_and_lost_a_field_still_loads()
    {
        // A name is given by its index, with the text following on first use: 0 is the list type,
        // 1 the musket, 2 and 4 field names, 3 the bayonet's type. After a type come the number of
        // fields, the fields, then the number of items. The list thus has 0 fields and 1 item, and
        // the musket has 2 fields and 0 items.
        byte[] stored =
        [
            1, Object, 0, .. Text("System.Collections.Generic.List`1[[Old.Musket, Old]], mscorlib"), 0, 1,
            Object, 1, .. Text("Old.Musket, Old"), 2,
            2, .. Text("bayonet"), Object, 3, .. Text("Old.Bayonet, Old"), 0, 0,
            4, .. Text("rounds"), Scalar, Int32, 7,
            0,
        ];

        // Rifle claims the old name through FormerlyKnownAs. The bayonet has neither a field nor a
        // known type any more, yet its bytes must be consumed to reach rounds.
        Assert.Equal([new Specimen.Rifle { rounds = 7 }], BinarySerializer.Deserialize<List<Specimen.Rifle>>(stored));
    }

    [Fact]
    public void Foreign_types_are_neither_written_nor_created_and_a_known_one_must_fit()
    {
        byte[] foreign = [1, Object, 0, .. Text("System.IO.MemoryStream, mscorlib"), 0, 0];

        Assert.Throws<SerializationException>(() => BinarySerializer.Serialize(new MemoryStream()));
        Assert.Throws<SerializationException>(() => BinarySerializer.Deserialize<object>(foreign));
        // The bytes hold a valid integer, so reading succeeds and only the cast to Specimen fails.
        Assert.Throws<InvalidCastException>(() => BinarySerializer.Deserialize<Specimen>([1, Scalar, Int32, 7]));
        Assert.Throws<ArgumentNullException>(() => BinarySerializer.Deserialize<Specimen>(""));
    }

    [Theory]
    [MemberData(nameof(Intruders.Kinds), MemberType = typeof(Intruders))]
    public void Bytes_that_name_a_service_component_controller_or_window_make_none(Type type)
    {
        // The counter is static and other tests share it, so it is compared with its value at the
        // start and not with zero.
        var made = Intruders.Made;
        var name = ReflectionUtility.GetStoredName(type);
        byte[] alone = [1, Object, 0, .. Text(name), 0, 0];
        // The type is hidden as a generic argument of a permitted list, which is empty, so the
        // name alone has to cause the refusal.
        byte[] inList = [1, Object, 0, .. Text($"System.Collections.Generic.List`1[[{name}]]"), 0, 0];

        Assert.All([alone, inList], stored => Assert.Contains(
            $"'{type}' is not a data type",
            Assert.Throws<SerializationException>(() => BinarySerializer.Deserialize<object>(stored)).Message));
        // This creates the object without running its constructor, so the count of made intruders
        // stays as it was.
        var instance = RuntimeHelpers.GetUninitializedObject(type);
        Assert.Throws<SerializationException>(() => BinarySerializer.Serialize(instance));
        Assert.Equal(made, Intruders.Made);
    }

    [Fact]
    public void Endless_nesting_enormous_lengths_and_data_cut_short_are_refused()
    {
        // An array of objects up to and including its rank of 1; the length is what each case
        // appends.
        byte[] arrayOf = [1, Array, 0, .. Text("System.Object[]"), 1];
        // Each level is an array of type 0, rank 1 and length 1, whose only element is the next
        // level, so 200,000 levels cost just four bytes each.
        var levels = Enumerable.Repeat<byte[]>([Array, 0, 1, 1], 200_000).SelectMany(level => level);
        byte[] nested = [.. arrayOf, 1, .. levels, 0];
        // With seven bits to a byte, lowest group first, this length is 1,879,048,191, although no
        // elements follow.
        byte[] enormous = [.. arrayOf, 0xff, 0xff, 0xff, 0xff, 0x06];
        var whole = BinarySerializer.Serialize(Specimen.Filled());

        Assert.All(
            [nested, enormous, .. Enumerable.Range(1, whole.Length - 1).Select(length => whole[..length])],
            bytes => Assert.Throws<SerializationException>(() => BinarySerializer.Deserialize<object>(bytes)));
    }

    [Fact]
    public void A_key_that_would_be_hashed_without_end_is_neither_read_nor_written()
    {
        // The set is object 0 and the pair object 1, so Reference, 1 makes the pair its own key.
        // Adding the pair to the set would hash its key, which is the pair again.
        byte[] setOfAPairThatHoldsItself =
        [
            1, Object, 0, .. Text("System.Collections.Generic.HashSet`1[[System.Object]]"), 0, 1,
            Object, 1, .. Text("System.Collections.Generic.KeyValuePair`2[[System.Object],[System.Object]]"), 1,
            2, .. Text("key"), Reference, 1, 0,
        ];
        HashSet<object> harmless = ["text", Severity.Error, Guid.NewGuid(), Vector3.One, KeyValuePair.Create(1, "a")];

        Assert.Throws<SerializationException>(() => BinarySerializer.Deserialize<object>(setOfAPairThatHoldsItself));
        // A plain object inside a pair might be anything, so the writer refuses such a key as
        // well, even though this one has no cycle.
        Assert.Throws<SerializationException>(() =>
            BinarySerializer.Serialize(new Dictionary<object, int> { [KeyValuePair.Create(1, new object())] = 1 }));
        Assert.Equal(harmless, BinarySerializer.Deserialize<HashSet<object>>(BinarySerializer.Serialize(harmless)));
    }

    [Fact]
    public void Random_and_damaged_bytes_give_a_value_or_a_clear_error()
    {
        // Half of the draws fall between 0 and 18, where the tags lie, so that many damaged inputs
        // get past the first checks.
        var noise = Gen.OneOf(Gen.Byte[0, 18], Gen.Byte);
        var damaged = Mutations.Of(BinarySerializer.Serialize(Specimen.Filled()), noise);
        // The leading 1 opens the hand-written inputs above too; it lets random bytes reach the
        // code behind the first check.
        var random = noise.Array[0, 30].Select(bytes => (byte[])[1, .. bytes]);

        Gen.OneOf(damaged, random).SampleSeeded(seed: 90_417, count: 10_000, assert: bytes =>
        {
            var error = Record.Exception(() => BinarySerializer.Deserialize<object>(bytes));

            Assert.True(error is null or SerializationException or InvalidCastException, $"{error}");
        });
    }

    [Fact]
    public void Overlapping_requests_each_deliver_the_state_at_their_call_on_the_main_thread()
    {
        var list = new List<int>();
        // Sorted by request number, so the comparison does not depend on which callback arrives
        // first.
        var delivered = new SortedDictionary<int, (string Text, bool OnMainThread)>();
        foreach (var request in Enumerable.Range(0, 3))
        {
            list.Add(request);
            BinarySerializer.SerializeToStringAsync(
                list, text => delivered[request] = (text, ThreadUtility.IsMainThread));
        }

        // The list changes after each request and is emptied here, so the right contents can only
        // come from a snapshot taken during each call.
        list.Clear();
        app.AwaitOutside(() => delivered.Count == 3);

        var copies = delivered.Values.Select(it => BinarySerializer.Deserialize<List<int>>(it.Text));
        Assert.Equal([[0], [0, 1], [0, 1, 2]], copies);
        Assert.All(delivered.Values, it => Assert.True(it.OnMainThread));
    }

    [Fact]
    public void A_request_without_an_object_or_a_callback_fails_at_once_and_starts_no_thread()
    {
        var threads = new List<Action>();
        // Threads are collected instead of started, so an empty list proves that the arguments
        // were checked before any thread was asked for.
        BinarySerializer.StartThread = threads.Add;

        Assert.All(
            [
                () => BinarySerializer.SerializeAsync(null!, _ => { }),
                () => BinarySerializer.SerializeAsync(1, null!),
                () => BinarySerializer.SerializeToStringAsync(1, null!),
            ],
            request => Assert.Throws<ArgumentNullException>(request));
        Assert.Empty(threads);
    }

    [Fact]
    public void A_failure_on_the_writing_thread_is_logged_and_reported_in_place_of_a_result()
    {
        Exception? reported = null;

        // The exception must reach the third argument and the log, while the second, for results,
        // stays uncalled.
        BinarySerializer.WriteOnThread(
            () => throw new IOException("no room"), _ => Assert.Fail("There is no result."), error => reported = error);
        app.AwaitOutside(() => reported is not null);

        Assert.IsType<IOException>(reported);
        Assert.Contains("no room", Assert.Single(app.Errors));
    }

    /// <summary>
    /// One length byte, then one byte per character. Both are plain casts, so the text must be
    /// ASCII and short enough for its length to fit in a byte.
    /// </summary>
    private static byte[] Text(string ascii) => [(byte)ascii.Length, .. ascii.Select(letter => (byte)letter)];
}
