/*
 * Finds how far a pair of glyphs moves together or apart by walking the raw big-endian bytes of
 * the table. The constructor follows the feature list to the kerning lookups and notes where their
 * pair subtables start; Between then searches those for a pair and remembers the answer. Positions
 * are plain indexes into the table, and each offset read is added to the start of the structure
 * that holds it.
 */
using System.Buffers.Binary;

namespace Kessa;

/// <summary>Reads pair kerning, in font units, from the OpenType GPOS table, which Skia does not apply.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int XAdvance = 4;

    private readonly Dictionary<(ushort, ushort), int> known = [];
    private readonly byte[] table;

    /// <summary>For each kerning lookup, where its pair subtables start.</summary>
    private readonly int[][] lookups;

    public KerningTable(byte[] table)
    {
        this.table = table;
        // Several features may name the same lookup; without Distinct its kerning would be added
        // more than once. The queries read the table field, so it must be set first.
        lookups = table.Length == 0 ? [] : [.. KerningLookups().Distinct().Select(at => PairSubtables(at).ToArray())];
    }

    public int Between(ushort left, ushort right)
    {
        if (!known.TryGetValue((left, right), out var kerning))
            known[(left, right)] = kerning = LookUp(left, right);
        return kerning;
    }

    /// <summary>
    /// Within a lookup the first subtable that answers wins, even with 0; null passes the pair on
    /// to the next. The results of separate lookups add up.
    /// </summary>
    private int LookUp(int left, int right) => lookups.Sum(subtables => subtables
        .Select(subtable => Adjustment(subtable, left, right))
        .FirstOrDefault(found => found is not null) ?? 0);

    private IEnumerable<int> KerningLookups()
    {
        var (features, lookupList) = (Word(6), Word(8));
        foreach (var record in Records(features, size: 6))
        {
            if (!table.AsSpan(record).StartsWith("kern"u8))
                continue;
            foreach (var index in Records(features + Word(record + 4) + 2, size: 2))
                yield return lookupList + Word(lookupList + 2 + 2 * Word(index));
        }
    }

    private IEnumerable<int> PairSubtables(int lookup)
    {
        foreach (var record in Records(lookup + 4, size: 2))
        {
            var subtable = lookup + Word(record);
            if (Word(lookup) == PairLookup)
                yield return subtable;
            else if (Word(lookup) == ExtensionLookup && Word(subtable + 2) == PairLookup)
                yield return subtable + BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(subtable + 4));
        }
    }

    private int? Adjustment(int subtable, int left, int right)
    {
        if (CoverageIndex(subtable + Word(subtable + 2), left) is not { } covered)
            return null;
        var fields = Word(subtable + 4);
        var valuesSize = 2 * (int.PopCount(fields) + int.PopCount(Word(subtable + 6)));
        int? values;
        if (Word(subtable) == 1)
        {
            var pairs = subtable + Word(subtable + 10 + 2 * covered);
            // A record is the right glyph's id and then the values, so adding 2 skips the id. A
            // pair that is not listed stays null.
            values = Find(pairs, 2 + valuesSize, pair => Word(pair) == right) + 2;
        }
        else
        {
            var row = ClassOf(subtable + Word(subtable + 8), left);
            var column = ClassOf(subtable + Word(subtable + 10), right);
            // The values form a grid with a row for each left class and a column for each right
            // class. Every covered left glyph gets an answer here, as unlisted glyphs fall into
            // class 0.
            values = subtable + 16 + (row * Word(subtable + 14) + column) * valuesSize;
        }

        if (values is null)
            return null;
        // Values are stored just for the bits set, in bit order. With fields 5, one value precedes
        // the advance, so it is read 2 bytes in; with 4, none does.
        return (fields & XAdvance) == 0 ? 0 : (short)Word(values.Value + 2 * int.PopCount(fields & (XAdvance - 1)));
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        // Turns the entry's position back into its index: one at coverage + 8 gives (8 - 4) / 2 =
        // 2. A null from Find carries through.
        if (Word(coverage) == 1)
            return (Find(coverage + 2, size: 2, entry => Word(entry) == glyph) - coverage - 4) / 2;
        return RangeOf(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) != 1)
            return RangeOf(classes, glyph) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? RangeOf(int ranges, int glyph) =>
        Find(ranges + 2, size: 6, range => Word(range) <= glyph && glyph <= Word(range + 2));

    /// <summary>
    /// Records start past their count, so position 0 can stand for no match.
    /// </summary>
    private int? Find(int count, int size, Func<int, bool> matches) =>
        Records(count, size).FirstOrDefault(matches) is > 0 and var record ? record : null;

    /// <summary>The positions of the records that follow a count.</summary>
    private IEnumerable<int> Records(int count, int size) =>
        Enumerable.Range(0, Word(count)).Select(index => count + 2 + index * size);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));
}
