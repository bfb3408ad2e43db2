/*
 * Names the type bytes of a stream, whose values the format fixes.
 */
namespace XQ.Codec;

internal enum BinaryType : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}
