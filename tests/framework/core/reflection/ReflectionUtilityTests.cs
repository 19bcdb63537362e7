/*
 * Checks how ReflectionUtility turns types into stored names and back, follows former names, finds
 * heirs and gives element types and defaults. The app is set up with a fixed list of the nested
 * types at the end of the class, which carry the former names and the inheritance that the tests
 * rely on. Names that cannot be resolved give null, while unsuitable types passed to the helpers
 * throw an ArgumentException.
 */
using System.Collections;
using Vantor.Utility;

namespace Vantor.Tests.Reflection;

public sealed class ReflectionUtilityTests : IDisposable
{
    private const string List = "System.Collections.Generic.List`1";

    /// <summary>
    /// Hidden is not in this list, and asking for its default value throws.
    /// </summary>
    private readonly TestApp app = new(setup => setup with
    {
        Types = [typeof(IShape), typeof(Shape), typeof(Circle), typeof(Box<>), typeof(IntBox)],
    });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(typeof(Circle))]
    [InlineData(typeof(Circle[,][]))]
    [InlineData(typeof(Dictionary<string, List<Box<int?>[]>>))]
    public void A_stored_name_has_no_assembly_details_and_leads_back_to_its_type(Type type)
    {
        var name = ReflectionUtility.GetStoredName(type);

        // An equals sign would come from details such as Version= or Culture=.
        Assert.DoesNotContain("=", name);
        Assert.Equal(type, ReflectionUtility.GetTypeIncludingFormerNames(name));
        Assert.Equal(type, ReflectionUtility.GetType(type.FullName));
    }

    /// <summary>
    /// The former name is replaced as a whole type, as an array's element, as a generic argument
    /// and as the generic type itself, the last two also together.
    /// </summary>
    [Theory]
    [InlineData("Old.Round, Old, Version=1.2.3.4, Culture=neutral, PublicKeyToken=null", typeof(Circle))]
    [InlineData("Old.Round[], Old", typeof(Circle[]))]
    [InlineData(List + "[[Old.Round, Old]], mscorlib", typeof(List<Circle>))]
    [InlineData("Old.Crate`1[[Old.Round, Old]], Old", typeof(Box<Circle>))]
    public void Former_names_are_followed_wherever_they_stand(string name, Type type)
    {
        Assert.Equal(type, ReflectionUtility.GetTypeIncludingFormerNames(name));
        // GetType does not follow former names, so the same text gives nothing there.
        Assert.Null(ReflectionUtility.GetType(name));
    }

    /// <summary>
    /// Process and FileInfo are real platform types and are refused all the same. Among the rest
    /// are a list with two arguments instead of one, a missing closing bracket and a pointer.
    /// </summary>
    [Theory]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process")]
    [InlineData(List + "[[System.IO.FileInfo, mscorlib]], mscorlib")]
    [InlineData("Unknown`1[[System.Int32, mscorlib]], Somewhere")]
    [InlineData(List + "[[System.Int32],[System.Int32]], mscorlib")]
    [InlineData(List + "[[System.Int32], mscorlib")]
    [InlineData("System.Int32*")]
    [InlineData("")]
    public void Foreign_unknown_and_malformed_names_give_nothing(string name)
    {
        Exceptions.Initialize(null);

        Assert.Null(ReflectionUtility.CreateInstance(name));
    }

    [Fact]
    public void A_name_nested_without_end_gives_nothing()
    {
        // Each of the 50,000 levels opens two brackets, so 100,000 close them and depth is the
        // only thing wrong. Unlimited recursion would overflow the stack, which ends the process
        // and cannot be caught by a test.
        var name = string.Concat(Enumerable.Repeat(List + "[[", 50_000)) + "System.Int32" + new string(']', 100_000);

        Assert.Null(ReflectionUtility.GetType(name));
    }

    [Fact]
    public void An_unknown_generic_name_without_an_assembly_is_a_fault()
    {
        // The fault is reported as a single error in the log and the caller gets null, not an
        // exception.
        Assert.Null(ReflectionUtility.GetTypeIncludingFormerNames("Unknown`1[[System.Int32]]"));
        Assert.Contains("Invalid type name exception for type 'Unknown`1[[System.Int32]]'", Assert.Single(app.Errors));
    }

    [Fact]
    public void A_former_name_may_be_registered_again_but_not_for_another_type()
    {
        // Registering the same pair twice is accepted, whether the type is given as an object or
        // by its qualified name. Only a different type under the same name throws.
        ReflectionUtility.AddFormerTypeName(typeof(Circle), "Disc");
        ReflectionUtility.AddFormerTypeName(typeof(Circle).AssemblyQualifiedName!, "Disc");

        Assert.Throws<ArgumentException>(() => ReflectionUtility.AddFormerTypeName(typeof(IntBox), "Disc"));
        Assert.IsType<Circle>(ReflectionUtility.CreateInstance("Disc"));
    }

    [Fact]
    public void Heirs_are_concrete_unless_more_is_asked_for()
    {
        // By default the type asked about and the abstract Shape are left out, while the open
        // generic Box<> counts as concrete.
        Assert.Equal(
            [typeof(Circle), typeof(Box<>), typeof(IntBox)], ReflectionUtility.GetInheritingTypes(typeof(IShape)));
        Assert.Equal([typeof(IntBox)], ReflectionUtility.GetInheritingTypes(typeof(Box<>)));
        // Excluding Box<> also drops IntBox, which derives from it. The flags bring in the
        // abstract Shape and IShape itself.
        Assert.Equal(
            [typeof(IShape), typeof(Shape), typeof(Circle)],
            ReflectionUtility.GetInheritingTypes(typeof(IShape), true, true, null, [typeof(Box<>)], true));
        // Excluded types are dropped along with their heirs, so of all the shapes only the
        // abstract base is left.
        Assert.Equal(
            [typeof(Shape)],
            ReflectionUtility.GetInheritingTypes(
                typeof(IShape), includeAbstract: true, excludingDerivingFrom: [typeof(Box<>), typeof(Circle)]));
    }

    [Fact]
    public void Element_types_and_defaults_are_given_only_where_they_exist()
    {
        Assert.Equal(typeof(int), ReflectionUtility.GetArrayTypeElementType(typeof(List<int>)));
        // Only the outer layer is taken off: an array of lists gives the list, not int.
        Assert.Equal(typeof(List<int>), ReflectionUtility.GetArrayTypeElementType(typeof(List<int>[])));
        // ArrayList does not state an element type, so there is none to give. Hashtable below is
        // likewise not taken for a dictionary.
        Assert.Throws<ArgumentException>(() => ReflectionUtility.GetArrayTypeElementType(typeof(ArrayList)));
        Assert.True(ReflectionUtility.IsDictionary(typeof(Dictionary<int, int>)));
        Assert.False(ReflectionUtility.IsDictionary(typeof(Hashtable)));
        Assert.Throws<ArgumentException>(() => ReflectionUtility.GetArrayTypeElementType(typeof(Circle)));
        Assert.Equal(0f, ReflectionUtility.GetDefaultValue(typeof(float)));
        Assert.Null(ReflectionUtility.GetDefaultValue(typeof(void)));
        Assert.Throws<ArgumentException>(() => ReflectionUtility.GetDefaultValue(typeof(KeyValuePair<,>)));
        Assert.Throws<ArgumentException>(() => ReflectionUtility.GetDefaultValue(typeof(Hidden)));
    }

    private interface IShape;

    private struct Hidden;

    private abstract class Shape : IShape;

    [FormerlyKnownAs("Old.Round, Old")]
    private sealed class Circle : Shape;

    /// <summary>
    /// Registered without the generic suffix, yet "Old.Crate`1" with an argument leads to
    /// Box&lt;T&gt;.
    /// </summary>
    [FormerlyKnownAs("Old.Crate, Old")]
    private class Box<T> : Shape;

    private sealed class IntBox : Box<int>;
}
