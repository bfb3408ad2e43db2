namespace XQ.Enums;

/// <summary>Named by colour, then by shadow (Sh) or stroke (St), then by size.</summary>
public enum EMyXQTextStyle
{
    WhitePurpleSh = 0,
    WhiteBlueSh = 1,
    YellowOrangeShSmall = 2,
    OrangeOrangeShSmall = 3,
    WhitePurpleShLarge = 4,
    WhitePurpleShSmall = 5,
    WhiteBlackStLarge = 6,
    WhiteBlackStMedium = 7,
    WhiteBlackShSt = 8,
    GrayFaded = 9,
    WhiteBlackStSmall = 10,
}
