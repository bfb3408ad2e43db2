/*
 * Says how a quad is filled: which texture, tinted and shaded how.
 */
namespace XQ.Engine;

public readonly record struct Brush(Texture Texture, Color Tint, Shading Shading = Shading.Normal);
