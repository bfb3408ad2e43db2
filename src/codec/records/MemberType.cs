namespace XQ.Codec;

/// <summary>The type of a member or of an array's elements, as a stream states it.</summary>
internal readonly record struct MemberType(BinaryType Kind, PrimitiveType Primitive = default, string? ClassName = null);
