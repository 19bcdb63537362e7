/*
 * Checks how Json maps objects to text and back: which fields are written and in what form, how
 * type names are followed, and what happens to values that don't fit. Read and Write swap quote
 * characters around the Json calls, so that expected texts stay legible. Two kinds of failure are
 * kept apart: a value that can't be used is logged to app.Errors and the rest is still read,
 * whereas a type that must not or cannot be made throws SerializationException. The nested classes
 * at the end each carry the attributes that one of the tests looks at.
 */
using System.Globalization;
using System.Runtime.Serialization;
using CsCheck;
using Vantor.Serialization.Json;
using Vantor.Utility;

namespace Vantor.Tests.Serialization;

/// <summary>The texts here have ' in place of the double quote.</summary>
public sealed class JsonMappingTests : IDisposable
{
    /// <summary>
    /// Base and Tagged are registered because their names are written to the text, and a name that
    /// the reader would refuse is not written. The intruders are registered so that they are
    /// refused for their kind, not as unknown names.
    /// </summary>
    private readonly TestApp app = new(setup => setup with
    {
        Types = [.. Specimen.Types, .. Intruders.Types, typeof(Base), typeof(Tagged)],
    });

    public void Dispose() => app.Dispose();

    /// <summary>
    /// German writes a decimal comma, Swedish may use a minus sign other than the ASCII hyphen, and
    /// Saudi Arabic uses another calendar. Numbers and dates written by the current culture would
    /// not survive these pairs.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "sv-SE")]
    [InlineData("ar-SA", "en-US")]
    public void What_is_written_in_one_culture_reads_back_in_another(string writer, string reader)
    {
        var original = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(writer);
            var text = Json.SerializeToString(Specimen.Filled(), prettyPrint: true);
            CultureInfo.CurrentCulture = new CultureInfo(reader);
            var copy = Json.DeserializeFromString<Specimen>(text)!;

            copy.AssertFilled();
            // Filled leaves the flag false and it is not serialized, so true means that the JSON
            // reader called OnDeserialization.
            Assert.True(copy.wasCompleted);
            Assert.Empty(app.Errors);
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }

    [Fact]
    public void Attributes_choose_the_fields_and_their_form()
    {
        // Number 2 is the same Severity.Warning that the next field gives by name, and 65 is the
        // code of the character 'A'. The skipped, callback and hidden fields are absent, and the
        // inherited field comes last.
        const string text =
            "{'number':2,'name':'Warning','quoted':'5','forced':1,'custom':{'n':'3'},'renamed':4,'inherited':65}";

        Assert.Equal(text, Write(new Marked()));
        // Fields that the text leaves out keep the values of their initializers, so just the name
        // differs from the first text.
        Assert.Equal(text.Replace("Warning", "Info"), Write(Read<Marked>("{'name':'Info','hidden':9,'skipped':9}")));
        Assert.Equal(8, Read<Marked>("{'custom':{'n':8}}").custom.Number);
        Assert.Equal(8, Read<Marked>("{'renamed':8}").original);
    }

    [Fact]
    public void Marks_on_types_and_fields_name_members_carry_types_and_write_a_collection_as_an_object()
    {
        var text = Write(new Labelled());

        // Mood carries its attribute on the enum type, so the field needs none of its own.
        Assert.Contains("'mood':'Calm'", text);
        Assert.Contains("'tagged':{'core_InstanceType':'Vantor.Tests.Serialization.JsonMappingTests+Tagged", text);
        Assert.Contains("'plain':{'core_InstanceType':'Vantor.Tests.Serialization.JsonMappingTests+Base", text);
        Assert.Contains("'bag':{'size':2}", text);
        Assert.Equal(Mood.Angry, Read<Labelled>("{'mood':'Angry'}").mood);
    }

    /// <summary>
    /// The field's type, ISmartProperty, does not tell which class to create, so the object states
    /// it ahead of its content. The generic argument is given with its module but without a
    /// version.
    /// </summary>
    [Fact]
    public void A_value_in_an_interface_field_names_its_type_first() => Assert.Contains(
        "'property':{'core_InstanceType':'Vantor.SmartProperty`1[[System.Int32, System.Private.CoreLib]], Vantor'," +
        "'storedValue':3}",
        Write(new Specimen { property = new SmartProperty<int>(3) }));

    [Fact]
    public void A_value_that_does_not_fit_is_logged_and_the_rest_is_still_read()
    {
        // Four entries fail: 300 exceeds the 127 that an sbyte can hold, 'info' has the wrong
        // case, 5 is no vector and {} is no string. The unknown key is passed over without an
        // error, and the letter after them still arrives.
        var specimen = Read<Specimen>("{'tiny':300,'severity':'info','place':5,'text':{},'unknown':1,'letter':'x'}");

        Assert.Equal((0, Severity.None, null, 'x'), (specimen.tiny, specimen.severity, specimen.text, specimen.letter));
        Assert.Equal(4, app.Errors.Count());
        Assert.Equal("Can't parse and match type for field: tiny with value '300'", app.Errors.First());
    }

    [Theory]
    [InlineData("{'flag':'TRUE'}", true, Severity.None)]
    [InlineData("{'flag':'True','severity':'Warning'}", true, Severity.Warning)]
    [InlineData("{'flag':'fAlSe','severity':'WARNING'}", false, Severity.None)]
    public void A_switch_is_read_in_any_letter_case_and_a_name_only_in_its_own(
        string text, bool flag, Severity severity)
    {
        var specimen = Read<Specimen>(text);

        Assert.Equal((flag, severity), (specimen.flag, specimen.severity));
        // This condition holds for the third row alone, where 'WARNING' matches no name. In the
        // first row severity is None as well, but because it was not given, which is no error.
        Assert.Equal(severity == Severity.None && !flag, app.Errors.Any());
    }

    [Fact]
    public void Two_texts_that_stand_for_one_dictionary_key_keep_the_first_entry()
    {
        // Both '1' and '01' parse to the integer 1, so the clash appears only after conversion and
        // not while the text is parsed.
        Assert.Equal(new Dictionary<int, string> { [1] = "a" }, Read<Dictionary<int, string>>("{'1':'a','01':'b'}"));
        Assert.StartsWith("The key '1' is given more than once in JSON", Assert.Single(app.Errors));
    }

    [Fact]
    public void Untyped_content_arrives_as_texts_dictionaries_and_arrays()
    {
        var list = Read<List<object?>>("[1,{'a':[true,[2]]},null]");

        // Numbers and booleans stay texts when no type asks for more, so true becomes "true" and 2
        // becomes "2".
        object[] array = ["true", new[] { "2" }];
        // The null moves ahead of the dictionary because a property tree lists plain values before
        // children.
        Assert.Equal(["1", null, new Dictionary<string, object> { ["a"] = array }], list);
    }

    [Fact]
    public void A_type_name_is_followed_only_to_a_known_type_that_fits()
    {
        // Six outcomes follow. A former name leads to Rifle, which fits IWeapon; an unknown name
        // falls back to a dictionary where any object will do; and a PropertyTree target ignores
        // the name. A known type that doesn't fit, an unknown one for an interface, and an array
        // of an open generic type all throw.
        Assert.IsType<Specimen.Rifle>(Read<Specimen.IWeapon>("{'core_InstanceType':'Old.Musket, Old'}"));
        Assert.IsType<Dictionary<string, object>>(Read<object>("{'core_InstanceType':'System.IO.MemoryStream'}"));
        Assert.IsType<PropertyTree>(Read<PropertyTree>("{'core_InstanceType':'Old.Musket, Old'}"));
        Assert.Throws<SerializationException>(() => Read<Specimen>("{'core_InstanceType':'Old.Musket, Old'}"));
        Assert.Throws<SerializationException>(() => Read<Specimen.IWeapon>("{'core_InstanceType':'Gone'}"));
        Assert.Throws<SerializationException>(
            () => Read<object>("{'core_InstanceType':'System.Collections.Generic.List`1[]'}"));
    }

    [Theory]
    [MemberData(nameof(Intruders.Kinds), MemberType = typeof(Intruders))]
    public void Text_that_names_a_service_component_controller_or_window_makes_none(Type type)
    {
        var made = Intruders.Made;
        var name = ReflectionUtility.GetStoredName(type);
        // The second text hides the type as the argument of a permitted generic class, and its
        // empty storedValue would call for an instance.
        var asValue = $"{{'core_InstanceType':'Vantor.SmartProperty`1[[{name}]], Vantor','storedValue':{{}}}}";

        Assert.All(
            [() => Read<object>($"{{'core_InstanceType':'{name}'}}"), () => Read<ISmartProperty>(asValue)],
            read =>
                Assert.Contains($"'{type}' is not a data type", Assert.Throws<SerializationException>(read).Message));
        Assert.Equal(made, Intruders.Made);
    }

    /// <summary>The reader knows the controller by its name but makes none, and knows no type by the other name.</summary>
    [Fact]
    public void A_value_that_its_reader_would_refuse_is_not_written()
    {
        // The first property holds null, so it is refused for its type argument and not for any
        // controller inside it.
        ISmartProperty[] refused =
            [new SmartProperty<Intruders.Controller?>(null), new SmartProperty<DateTimeOffset>(default)];

        Assert.All(refused, property =>
            Assert.Throws<SerializationException>(() => Write(new Specimen { property = property })));
    }

    [Fact]
    public void A_short_text_cannot_ask_for_an_enormous_array()
    {
        // The text is 121 characters long, yet each of the 30 brackets holds two elements. Sizing
        // every dimension at 2 would ask for 2 to the power of 30, or 1,073,741,824, integers.
        var ragged = new string('[', 30) + "0" + string.Concat(Enumerable.Repeat(",0]", 30));

        Assert.Throws<SerializationException>(
            () => Json.DeserializeFromString(typeof(int).MakeArrayType(30), ragged));
    }

    [Fact]
    public void What_JSON_cannot_hold_is_reported()
    {
        // A cycle ends the whole write with an exception, while a dictionary with an unusable key
        // type is logged, becomes null and lets its neighbours be written.
        var loop = new Specimen();
        loop.anything = loop;

        Assert.Throws<SerializationException>(() => Write(loop));
        Assert.Equal("[null,1]", Write(new object[] { new Dictionary<Vector2, int>(), 1 }));
        Assert.Equal(["Type System.Numerics.Vector2 can't be used as a key in serialized dictionary!"], app.Errors);
    }

    [Fact]
    public void Identifiers_and_time_spans_read_back()
    {
        // A negative span with a fraction of a day tests the sign together with the hours: it is
        // minus one day and twelve hours.
        var pair = (Guid.NewGuid(), TimeSpan.FromDays(-1.5));

        Assert.Equal(pair, Read<(Guid, TimeSpan)>(Write(pair)));
    }

    [Theory]
    [InlineData(typeof(Specimen), false)]
    [InlineData(typeof(object), true)]
    public void Random_and_damaged_text_gives_a_value_or_a_clear_error(Type target, bool throwsFaults)
    {
        // The Specimen row runs with faults logged, the object row with faults thrown, which is
        // why only the latter may see a TypeLoadException.
        if (throwsFaults)
            Exceptions.Initialize(null);
        // Mostly characters that mean something in JSON, so that damage tends to hit structure,
        // escapes and numbers.
        var noise = Gen.Char["{}[]:,\"\\u019-.e tn`"];
        var damaged = Mutations.Of(Json.SerializeToString(Specimen.Filled()).ToCharArray(), noise);

        Gen.OneOf(damaged, noise.Array[0, 30]).SampleSeeded(seed: 58_321, count: 10_000, assert: text =>
        {
            var error = Record.Exception(() => Json.DeserializeFromString(target, new string(text)));

            // A damaged generic name is a fault that the diagnostics switch may have thrown.
            var isFault = throwsFaults && error is TypeLoadException;
            Assert.True(
                error is null or InvalidJsonFormatException or SerializationException || isFault,
                $"{error}");
        });
    }

    /// <summary>
    /// Every apostrophe becomes a double quote, so a test text can't contain a literal apostrophe.
    /// </summary>
    private static T Read<T>(string text) => Json.DeserializeFromString<T>(text.Replace('\'', '"'))!;

    private static string Write(object value) => Json.SerializeToString(value).Replace('"', '\'');

    [Serializable]
    public class Base
    {
        public char inherited = 'A';
    }

    public sealed class Marked : Base
    {
        public Severity number = Severity.Warning;

        [SerializeToJsonAsString]
        public Severity name = Severity.Warning;

        [SerializeToJsonAsString]
        public int quoted = 5;

        /// <summary>
        /// SerializeToJson outweighs NonSerialized here, and the field does appear in the expected
        /// text.
        /// </summary>
        [NonSerialized]
        [SerializeToJson]
        public int forced = 1;

        [DontSerializeToJson]
        public int skipped = 1;

        public Action callback = () => { };
        public Custom custom = new();

        [SerializeToJsonAs("renamed")]
        public int original = 4;

        internal int hidden = 1;
    }

    [SerializeToJsonAsString]
    public enum Mood
    {
        Calm,
        Angry,
    }

    public sealed class Labelled
    {
        public Mood mood;
        public Tagged tagged = new();

        [EncodeInstanceTypeToJson]
        public Base plain = new();

        public Bag bag = new();
    }

    [Serializable]
    [EncodeInstanceTypeToJson]
    public sealed class Tagged
    {
        public int n = 1;
    }

    /// <summary>
    /// Enumerating the bag gives two zeros, so the text {'size':2} can only come from its field.
    /// </summary>
    [SerializeToJsonDirectly]
    public sealed class Bag : IEnumerable<int>
    {
        public int size = 2;

        public IEnumerator<int> GetEnumerator() => Enumerable.Repeat(0, size).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    public sealed class Custom : ICustomJsonSerialization
    {
        public int Number { get; private set; } = 3;

        /// <summary>
        /// The number is put in the tree as text, which is why the expected JSON shows it in
        /// quotes.
        /// </summary>
        public PropertyTree Serialize() => new() { Properties = { ["n"] = new($"{Number}") } };

        /// <summary>
        /// Needs a property n that parses as an integer. The value may be quoted or not, since the
        /// tree holds text in both cases.
        /// </summary>
        public void Deserialize(PropertyTree propertyTree) => Number = int.Parse(propertyTree.GetProperty("n")!.Value);
    }
}
