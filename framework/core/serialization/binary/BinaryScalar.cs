/*
 * Writes a simple value as a byte with its TypeCode followed by its content, and reads it back by
 * that code. Whole numbers, characters and booleans share a variable-length 64-bit form; the other
 * kinds have forms of their own. BinaryModel asks Covers whether a value belongs here or must be
 * described as an object.
 */
using System.Runtime.Serialization;

namespace Vantor.Serialization;

/// <summary>The binary form of numbers, characters, booleans, dates and text.</summary>
internal static class BinaryScalar
{
    /// <summary>
    /// The codes below Boolean are Empty, Object and DBNull.
    /// </summary>
    public static bool Covers(Type type) => Type.GetTypeCode(type) >= TypeCode.Boolean;

    public static void Write(BinaryWriter output, object value)
    {
        var code = Convert.GetTypeCode(value);
        output.Write((byte)code);
        switch (value)
        {
            case string text:
                output.Write(text);
                break;
            case float number:
                output.Write(number);
                break;
            case double number:
                output.Write(number);
                break;
            case decimal number:
                output.Write(number);
                break;
            case DateTime time:
                output.Write(time.ToBinary());
                break;
            // Convert.ToInt64 would throw above long.MaxValue. The cast keeps the bits, so
            // ulong.MaxValue travels as -1 and Read casts it back.
            case ulong number:
                output.Write7BitEncodedInt64((long)number);
                break;
            // 'A' travels as 65 and true as 1, and Read converts them back by their code. A number
            // too large for its code, such as 300 for a Byte, makes that conversion throw.
            default:
                output.Write7BitEncodedInt64(Convert.ToInt64(value));
                break;
        }
    }

    public static object Read(BinaryReader input) => (TypeCode)input.ReadByte() switch
    {
        TypeCode.String => input.ReadString(),
        TypeCode.Single => input.ReadSingle(),
        TypeCode.Double => input.ReadDouble(),
        TypeCode.Decimal => input.ReadDecimal(),
        TypeCode.DateTime => DateTime.FromBinary(input.ReadInt64()),
        TypeCode.UInt64 => (ulong)input.Read7BitEncodedInt64(),
        >= TypeCode.Boolean and <= TypeCode.Int64 and var code =>
            Convert.ChangeType(input.Read7BitEncodedInt64(), code),
        var code => throw new SerializationException($"Unknown kind of value {code}."),
    };
}
