/*
 * Gives four-facing sheets their own animation type, without separate offsets for mirrored frames.
 */
namespace XQ.View;

public sealed class MyCharacterAsymmetricAnimation : MyCharacterAnimationBase;
