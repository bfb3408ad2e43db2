/*
 * One-byte codes for the primitive types that Primitives writes and reads.
 */
namespace XQ.Codec;

internal enum PrimitiveType : byte
{
    Boolean = 1,
    Byte = 2,
    Decimal = 5,
    Double = 6,
    Int32 = 8,
    Int64 = 9,
    Single = 11,
}
