/*
 * Ids under which MyUIMaterialAssetCollection looks up its shadings.
 */
namespace XQ.Enums;

public enum EMyUIMaterial
{
    UITransparentTint = 0,
    UIClip = 1,
    UIGrayscale = 2,
}
