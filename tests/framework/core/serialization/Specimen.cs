/*
 * Supplies the sample object that the serializer tests write, read back and damage. Filled builds
 * it with values that are easily lost on the way, and AssertFilled compares a copy with a freshly
 * built one through Values. A new field has to be added to both Filled and Values, or its loss
 * goes unnoticed.
 */
using System.Runtime.Serialization;
using Vantor.Serialization.Json;

namespace Vantor.Tests.Serialization;

/// <summary>An object with a field of every kind that the serializers know.</summary>
[Serializable]
public sealed class Specimen : IDeserializationCallback
{
    public string? text;
    public bool flag;
    public char letter;
    public sbyte tiny;
    public ulong huge;
    public float ratio;
    public double endless;
    public decimal price;
    public int? optional;
    public DateTime time;
    public Severity severity;
    public Vector3 place;
    public Color color;
    public int[,]? grid;
    public int[][]? jagged;
    public List<string?>? words;
    public Stack<int>? stack;
    public IReadOnlyList<IWeapon>? rack;
    public Dictionary<char, Rifle>? byKey;
    public ISmartProperty? property;
    public object? anything;

    [NonSerialized]
    public bool wasCompleted;

    /// <summary>
    /// Private, so JSON includes it only because of the attributes.
    /// </summary>
    [SerializeToJson]
    [SerializeToJsonAs("alias")]
    private long secret;

    public interface IWeapon;

    /// <summary>
    /// SmartProperty is listed as an open generic type, which covers the closed forms that the
    /// tests use.
    /// </summary>
    public static Type[] Types =>
        [typeof(Specimen), typeof(IWeapon), typeof(Rifle), typeof(Severity), typeof(SmartProperty<>)];

    /// <summary>
    /// Some values are traps: the text "null" is not a null, the words mix both, and a stack
    /// rebuilt in the order it enumerates would come out reversed.
    /// </summary>
    public static Specimen Filled() => new()
    {
        text = "null",
        flag = true,
        letter = 'A',
        tiny = -3,
        huge = ulong.MaxValue,
        ratio = 0.1f,
        endless = double.NegativeInfinity,
        price = -1234.50m,
        optional = 7,
        time = new DateTime(2024, 2, 3, 4, 5, 6, 789, DateTimeKind.Utc),
        severity = Severity.Info | Severity.Error,
        place = new Vector3(1, -2.5f, 3),
        color = new Color(1, 0.5f, 0, 0.25f),
        grid = new[,] { { 1, 2, 3 }, { 4, 5, 6 } },
        jagged = [[1], [], [2, 3]],
        words = ["null", null, "\"q\" \\ / \t \u2028 é 😀"],
        stack = new([1, 2, 3]),
        rack = new List<IWeapon> { new Rifle { rounds = 5 } },
        byKey = new() { ['\t'] = new Rifle { rounds = 1 }, ['9'] = new Rifle { rounds = 2 } },
        property = new SmartProperty<List<int>>([4, 2]),
        anything = "plain",
        secret = -9,
    };

    public void AssertFilled()
    {
        Assert.Equal(Filled().Values(), Values());
        // DateTime equality ignores the kind, so it needs its own check.
        Assert.Equal(DateTimeKind.Utc, time.Kind);
    }

    public void OnDeserialization(object? sender) => wasCompleted = true;

    private object?[] Values() =>
    [
        text, flag, letter, tiny, huge, ratio, endless, price, optional, time, severity, place, color, grid,
        grid?.GetLength(0), jagged, words, stack, rack, byKey, property?.Value, anything, secret,
    ];

    /// <summary>
    /// Being a record, it compares by rounds, without which copies would never equal their sources.
    /// </summary>
    [FormerlyKnownAs("Old.Musket, Old")]
    public sealed record Rifle : IWeapon
    {
        public int rounds;
    }
}
