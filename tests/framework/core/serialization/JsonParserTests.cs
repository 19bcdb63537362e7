/*
 * Covers the layer below object mapping: parsing text into a PropertyTree, writing a tree as text,
 * escaping and pretty printing. Most tests parse a text and compare the tree written back, so
 * reader and writer are checked together. Lenient cases give a tree and perhaps entries in
 * app.Errors, whereas malformed structure throws InvalidJsonFormatException. Quoted turns the
 * apostrophes of the test texts into double quotes before they reach the parser.
 */
using CsCheck;
using Vantor.Serialization.Json;

namespace Vantor.Tests.Serialization;

/// <summary>The texts here have ' in place of the double quote.</summary>
public sealed class JsonParserTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Text behind the closing bracket, a trailing comma and a second word after a value are
    /// dropped without an error. An unquoted word that is no exact JSON literal is kept as a quoted
    /// text and logged, which gives 8 errors for the 8 words in that row. Plain values move ahead
    /// of objects and arrays.
    /// </summary>
    [Theory]
    [InlineData("", "{}", 0)]
    [InlineData(" [ ] trailing", "[]", 0)]
    [InlineData("{'a':1,'b':{'c':true},'d':'x'}", "{'a':1,'d':'x','b':{'c':true}}", 0)]
    [InlineData("{'':{'':1}}", "{'':{'':1}}", 0)]
    [InlineData("[1,{},3]", "[1,3,{}]", 0)]
    [InlineData("{'a':12 34,}", "{'a':12}", 0)]
    [InlineData("[1e5,-0.5,0,1E-2,null,'null']", "[1e5,-0.5,0,1E-2,null,'null']", 0)]
    [InlineData("[True,NULL,01,1.,.5,+1,1e+,a:b]", "['True','NULL','01','1.','.5','+1','1e+','a:b']", 8)]
    [InlineData("['\\u0041/\t\u2028\\'\\\\']", "['A\\/\\t\\u2028\\'\\\\']", 0)]
    public void Text_is_read_leniently_and_written_back_with_values_ahead_of_children(
        string text, string written, int errors)
    {
        var tree = Json.GetPropertyTreeFromJson(Quoted(text));

        Assert.Equal(Quoted(written), Json.GetJsonFromPropertyTree(tree));
        Assert.Equal(errors, app.Errors.Count());
    }

    [Theory]
    [InlineData("{a:1}", "JSON error at '1' '{a:1}': Read a 'a' character, but because currently not parsing")]
    [InlineData("{:1}", "Read a ':' character, but there is no key before it.")]
    [InlineData("[1'']", "but currently parsing unenquoted value")]
    [InlineData("['\\x']", "The incoming character 'x' (120) is not a valid escaped character!")]
    [InlineData("['\\u12G4']", "The incoming unicode sequence '0x12G4' can not be parsed to an integer!")]
    [InlineData("'text'", "JSON error at '0'")]
    [InlineData("}", "JSON error at '0'")]
    public void Malformed_text_is_refused_with_its_reason(string text, string reason)
    {
        var error = Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(Quoted(text)));

        Assert.Contains(reason, error.Message);
    }

    [Theory]
    [InlineData("{'a':1,'b':2,'a':3}", "{'a':1,'b':2}")]
    [InlineData("{'a':1,'a':{'b':2}}", "{'a':1}")]
    [InlineData("{'a':{'b':2},'a':3}", "{'a':{'b':2}}")]
    [InlineData("[{'a':{},'a':[]}]", "[{'a':{}}]")]
    public void A_key_given_twice_keeps_its_first_entry_before_and_after_faults_are_thrown(string text, string kept)
    {
        // The order matters: the first pass only logs faults, and the second switches on throwing,
        // which stays on. Each pass must log the repeated key once and throw nothing, hence the
        // two errors counted below.
        foreach (var throwsFaults in new[] { false, true })
        {
            if (throwsFaults)
                Exceptions.Initialize(null);

            var tree = Json.GetPropertyTreeFromJson(Quoted(text));

            Assert.Equal(Quoted(kept), Json.GetJsonFromPropertyTree(tree));
        }

        Assert.Equal(2, app.Errors.Count(error => error.StartsWith("The key 'a' is given more than once")));
    }

    [Fact]
    public void Text_that_is_cut_short_anywhere_or_nested_without_end_is_refused()
    {
        // Contains nesting, a number, both kinds of escape and a null, so the cuts fall inside
        // each of them.
        var whole = Quoted("{'a':[12,{'b':'\\u0041\\n'}],'c':null}");

        // Lengths start at 1 because an empty text is valid and reads as {}. The 500,000 brackets
        // must be refused by the parser itself, since a stack overflow can't be caught and would
        // end the test process.
        Assert.All(
            Enumerable.Range(1, whole.Length - 1).Select(length => whole[..length]).Append(new string('[', 500_000)),
            text => Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(text)));
    }

    [Fact]
    public void Parsing_can_begin_behind_a_bracket_and_tells_where_it_ended()
    {
        var tree = JsonParser.ParseJsonToPropertyTree("x[1,2]y", 2, out var end);

        // Index 2 is the character after the opening bracket, and 5 is the index of the closing
        // one, not of the character behind it.
        Assert.Equal(("[1,2]", 5), (Json.GetJsonFromPropertyTree(tree), end));
    }

    [Fact]
    public void Any_text_survives_as_a_key_and_as_a_value() => Gen.String[1, 20].Sample(threads: 1, assert: text =>
    {
        var tree = new PropertyTree();
        tree.AddProperty(text, text);

        // The tree is written with pretty printing, so the added whitespace must not leak into
        // keys or values either.
        var (key, value) = Json.GetPropertyTreeFromJson(Json.GetJsonFromPropertyTree(tree, true)).Properties.Single();

        Assert.Equal((text, text), (key, value.Value));
    });

    /// <summary>
    /// The rows sit at the edges of the escaped ranges: 0x7e is written as it is and 0x7f escaped,
    /// 0x604 is escaped and 0x605 is not.
    /// </summary>
    [Theory]
    [InlineData(0x1f, true)]
    [InlineData(0x7e, false)]
    [InlineData(0x7f, true)]
    [InlineData(0x9f, true)]
    [InlineData(0xa0, false)]
    [InlineData(0xad, true)]
    [InlineData(0x5ff, false)]
    [InlineData(0x600, true)]
    [InlineData(0x604, true)]
    [InlineData(0x605, false)]
    [InlineData(0x70f, true)]
    [InlineData(0x17b4, true)]
    [InlineData(0x17b5, true)]
    [InlineData(0x200b, false)]
    [InlineData(0x200c, true)]
    [InlineData(0x200f, true)]
    [InlineData(0x2027, false)]
    [InlineData(0x2028, true)]
    [InlineData(0x202f, true)]
    [InlineData(0x2030, false)]
    [InlineData(0x2060, true)]
    [InlineData(0x206f, true)]
    [InlineData(0xfeff, true)]
    [InlineData(0xffef, false)]
    [InlineData(0xfff0, true)]
    [InlineData(0xffff, true)]
    public void Invisible_and_line_breaking_characters_are_written_as_code_units(int unit, bool isEscaped)
    {
        var character = ((char)unit).ToString();

        Assert.Equal(isEscaped ? $"\\u{unit:x4}" : character, Json.Escape(character));
    }

    [Fact]
    public void A_tree_is_pretty_printed_only_when_asked()
    {
        var tree = Json.GetPropertyTreeFromJson(Quoted("{'a':1}"));

        Assert.Equal(Quoted("{'a':1}"), Json.GetJsonFromPropertyTree(tree, prettyPrint: false));
        // ReplaceLineEndings turns \n into the platform's line ending, which the printer is
        // expected to use.
        Assert.Equal(
            Quoted("{\n\t'a': 1\n}").ReplaceLineEndings(), Json.GetJsonFromPropertyTree(tree, prettyPrint: true));
    }

    [Fact]
    public void Pretty_printing_indents_everything_but_the_inside_of_strings() => Assert.Equal(
        Quoted("{\n\t'a\\\\': [\n\t\t1,\n\t\t'{,\\':'\n\t]\n}").ReplaceLineEndings(),
        JsonUtility.PrettyPrintJson(Quoted("{'a\\\\':[1,'{,\\':']}")));

    private static string Quoted(string text) => text.Replace('\'', '"');
}
