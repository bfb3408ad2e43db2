/*
 * Maps .NET types to primitive codes and moves single values to and from a binary stream. No code
 * is written with a value, so the reader must pass the type that was written.
 */
using System.Globalization;

namespace XQ.Codec;

/// <summary>The raw form of each <see cref="PrimitiveType"/>.</summary>
internal static class Primitives
{
    /// <summary>
    /// GetTypeCode reports an enum's underlying type, so without the check an int enum would count
    /// as Int32.
    /// </summary>
    public static PrimitiveType? TypeOf(Type type) => type.IsEnum ? null : Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => PrimitiveType.Boolean,
        TypeCode.Byte => PrimitiveType.Byte,
        TypeCode.Decimal => PrimitiveType.Decimal,
        TypeCode.Double => PrimitiveType.Double,
        TypeCode.Int32 => PrimitiveType.Int32,
        TypeCode.Int64 => PrimitiveType.Int64,
        TypeCode.Single => PrimitiveType.Single,
        _ => null,
    };

    /// <summary>
    /// Goes by the boxed value's runtime type; null or an enum reaches the default and throws.
    /// </summary>
    public static void WritePrimitive(this BinaryWriter output, object? value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case byte number: output.Write(number); break;
            // Invariant text keeps the scale, so 1.50 comes back as 1.50 under any culture.
            case decimal number: output.Write(number.ToString(CultureInfo.InvariantCulture)); break;
            case double number: output.Write(number); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            default: throw new ArgumentException($"{value} is not a primitive.", nameof(value));
        }
    }

    /// <summary>
    /// A byte cast to the enum may hold an undefined code such as 3, which throws before anything
    /// is read.
    /// </summary>
    public static object ReadPrimitive(this BinaryReader input, PrimitiveType type) => type switch
    {
        PrimitiveType.Boolean => input.ReadBoolean(),
        PrimitiveType.Byte => input.ReadByte(),
        PrimitiveType.Decimal => decimal.Parse(input.ReadString(), CultureInfo.InvariantCulture),
        PrimitiveType.Double => input.ReadDouble(),
        PrimitiveType.Int32 => input.ReadInt32(),
        PrimitiveType.Int64 => input.ReadInt64(),
        PrimitiveType.Single => input.ReadSingle(),
        _ => throw new InvalidDataException($"Primitive type {type} is not accepted."),
    };
}
